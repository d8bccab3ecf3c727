using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>A page of the shop opened over the store front from one of its doors.</summary>
public interface IShopPage
{
    void Display();
    void OnCloseButtonPressed();
}

/// <summary>
/// Base of the shop's pages: a canvas of its own, off and transparent until shown, faded in over
/// 0.2 s and then taking input, and faded out the same way.
/// </summary>
public abstract class ShopPage : Component, IShopPage
{
    public const float FadeSeconds = 0.2f;

    public Canvas _canvas = null!;
    protected CanvasGroup _canvasGroup = null!;

    public bool IsShown => _canvas.Enabled && _canvasGroup.Interactable;

    protected override void Awake()
    {
        _canvasGroup = _canvas.GetComponent<CanvasGroup>()!;
        _canvas.Enabled = false;
        _canvasGroup.Alpha = 0f;
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
    }

    public virtual void Display()
    {
        _canvas.Enabled = true;
        _canvasGroup.BlocksInput = true;
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true).OnComplete(() => _canvasGroup.Interactable = true);
    }

    public virtual void OnCloseButtonPressed()
    {
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() => _canvas.Enabled = false);
    }
}

/// <summary>
/// The shop's arena door: the arena shop is a screen of its own with its own back button, opened over
/// the shop; the history gets the shop, so back on the arena returns here.
/// </summary>
public sealed class ArenaShopDoor : IShopPage
{
    public MenuManager Navigator { get; init; } = null!;

    public void Display()
    {
        Navigator.History.AddToHistory(UIScreens.Shop);
        Navigator.buttonPressed(UIScreens.Arena);
    }

    public void OnCloseButtonPressed() { }
}

/// <summary>The shop's promotions: a page of fixed content.</summary>
public sealed class PromoScreen : ShopPage
{
}
