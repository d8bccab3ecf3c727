/*
 * Fades in a card for the won vehicle and reports back once the player has closed it. Display
 * fills and shows the canvas, OnClosePressed fades it out, and the closed event follows only when
 * that fade completes. Both share one CanvasGroup, so each kills the running fade before starting
 * its own.
 */
using Script.Art;
using Script.Base;
using Script.Data;
using Script.GamePlay;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The run's announcement of a won star car: the vehicle in its first paint over the wreck. Closing
/// it tells the run, which then opens the spotlight over itself.
/// </summary>
public sealed class VehicleUnlockedPopUp : Component, IVehicleUnlockedPopUp
{
    public const float FadeSeconds = 0.2f;

    public Canvas Canvas = null!;
    public Image UnlockedCarImage = null!;
    public Localize VehicleName = null!;
    public Button CloseButton = null!;
    public DataManager Profile = null!;

    private CanvasGroup _group = null!;
    /// <summary>
    /// Turns false as soon as closing begins, while the canvas is still fading, so a second press
    /// cannot raise the event twice.
    /// </summary>
    private bool _shown;

    public event Action? OnVehicleUnlockedPopUpClosed;

    public bool IsShown => _shown;

    protected override void Awake()
    {
        _group = Canvas.GetComponent<CanvasGroup>()!;
        CloseButton.OnClick += OnClosePressed;
        Canvas.Enabled = false;
    }

    public void Display(Vehicles unlockedVehicle)
    {
        _shown = true;
        // A fade-out still running would otherwise work against the new fade-in and disable the
        // canvas at its end.
        Tweens.Kill(_group);
        _group.Alpha = 0f;
        _group.Interactable = _group.BlocksInput = true;
        UnlockedCarImage.Picture = VehicleArt.Showroom(unlockedVehicle, 0).Picture;
        var name = Profile.VehiclesData.GetVehicleData(unlockedVehicle).NameID;
        // A vehicle without a name ID is shown by its enum name.
        VehicleName.Term = string.IsNullOrEmpty(name) ? unlockedVehicle.ToString() : name;
        Canvas.Enabled = true;
        _group.FadeTo(1f, FadeSeconds).SetUpdate(true);
        UIEventSystem.Select(CloseButton);
    }

    public void OnClosePressed()
    {
        if (!_shown) return;
        _shown = false;
        _group.Interactable = _group.BlocksInput = false;
        Tweens.Kill(_group);
        _group.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() =>
        {
            Canvas.Enabled = false;
            OnVehicleUnlockedPopUpClosed?.Invoke();
        });
    }
}
