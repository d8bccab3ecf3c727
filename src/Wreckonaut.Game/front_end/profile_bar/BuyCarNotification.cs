/*
 * Slides a panel in over the screen with a way to the shop. Awake stores the panel's laid-out
 * position and hides the canvas; DisplayFloater ends its slide at that position, so Awake has to
 * run first. Closing only switches the canvas off.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The panel that points a player with coins to spend at the shop's cars; it slides in like the rank notification.</summary>
public sealed class BuyCarNotification : Component
{
    public const string SeenFirstKey = "SeenBuyCarPopup1";
    public const string SeenSecondKey = "SeenBuyCarPopup2";
    public const float SlideSeconds = 1f;

    public IProfileBarHost LevelScreen { get; init; } = null!;
    public Canvas Canvas { get; init; } = null!;
    public UIRect SlidePanel { get; init; } = null!;

    private Vector2 _startPos;

    public bool IsShowing => Canvas.Enabled;

    protected override void Awake()
    {
        _startPos = SlidePanel.AnchoredPosition;
        Canvas.Enabled = false;
    }

    public void DisplayFloater()
    {
        float width = Canvas.Node.Rect().Size.X;
        // The cast applies before the division, so the start is a whole number: a width of 1000
        // gives -333.
        SlidePanel.AnchoredPosition = new Vector2(-(int)width / 3, _startPos.Y);
        Canvas.Enabled = true;
        SlidePanel.MoveAnchoredTo(_startPos, SlideSeconds).SetEase(Ease.InExpo);
    }

    public void CloseNotification() => Canvas.Enabled = false;

    public void OnShopButtonPressed()
    {
        LevelScreen.OpenShop();
        CloseNotification();
    }
}
