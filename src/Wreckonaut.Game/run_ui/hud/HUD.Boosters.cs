using System.Globalization;
using Script.GamePlay.Controller;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

// The nitro and TNT buttons, and what takes the controls away: the impact, a failed run, the launch.
public sealed partial class HUD
{
    /// <summary>After an impact the TNT button stays this long, for a last blast in the wreck.</summary>
    public const float TntAfterImpactSeconds = 4.5f;

    private bool _tntPressed;
    private Routine? _tntHide;

    protected override void OnEnable() => EndOfLevelCollider.OnPlayerImpact += OnImpact;

    protected override void OnDisable()
    {
        EndOfLevelCollider.OnPlayerImpact -= OnImpact;
        Junker.OnJunkerCollision -= OnImpact;
    }

    public void OnNitroButtonPressed()
    {
        SetPicture(NitroButton, InactiveNitro);
        NitroButton.Interactable = false;
        nitroRemaining.Text = Count((_dataManager?.NumberOfNitros ?? 0) - 1);
        Log.Info("NITRO pressed");
        PlayerController.NitroPressed();
    }

    /// <summary>
    /// On the ramp (every step) and at the launch: the TNT button while the player has TNT. Once
    /// pressed it stays away for the rest of the run, so one press is one blast.
    /// </summary>
    public void OnPlayerHitRamp()
    {
        if (_tntPressed) return;
        int tnts = _dataManager?.NumberOfTNTs ?? 0;
        bool show = CanControl && tnts > 0;
        if (TNTButton.Node.ActiveSelf == show && TNTButton.Interactable == show) return;
        TNTButton.Node.SetActive(show);
        TNTButton.Interactable = show;
        if (show) ShowBooster(TNTButton, tntRemaining, tnts, ActiveTNT);
    }

    public void OnTNTButtonPressed()
    {
        Log.Info("TNT pressed");
        _tntPressed = true;
        HideButton(TNTButton);
        if (_dataManager != null) _dataManager.TutorialData.TNTIsUsed = true;
        PlayerController.TNTPressed();
    }

    public void FailedAttemptAtLevel()
    {
        HideButton(TNTButton);
        HideButton(NitroButton);
        Pedal.Hide();
    }

    public void Hide()
    {
        Pedal.Hide();
        SpeedoHandler.HideSpeedo();
    }

    /// <summary>The vehicle hit a junker or the end wall: nitro goes at once, TNT a little later.</summary>
    private void OnImpact()
    {
        Junker.OnJunkerCollision -= OnImpact;
        HideButton(NitroButton);
        if (_tntHide is { IsRunning: true } || !IsActiveAndEnabled) return;
        _tntHide = Invoke(() => HideButton(TNTButton), TntAfterImpactSeconds);
    }

    private static void ShowBooster(Button button, Label remaining, int count, Picture picture)
    {
        SetPicture(button, picture);
        remaining.Text = Count(count);
    }

    private static void SetPicture(Button button, Picture picture)
    {
        if (button.TargetGraphic is Image image) image.Picture = picture;
    }

    private static void HideButton(Button button)
    {
        button.Interactable = false;
        button.Node.SetActive(false);
    }

    private static string Count(int count) => "x" + count.ToString(CultureInfo.InvariantCulture);
}
