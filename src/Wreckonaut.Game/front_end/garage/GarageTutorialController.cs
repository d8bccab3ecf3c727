using System.Collections;
using Script.Base;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The garage's tutorial in three steps (switch the list of vehicles, open a vehicle's details,
/// change the car), each kept in a tutorial flag, which is stored at once; each step's arrows show
/// while it is open and hide when it completes. The first visit records the first and third steps
/// straight away.
/// </summary>
public sealed class GarageTutorialController : Component
{
    public Node _switchPoolHintArrow = null!;
    public Node _openPopupHintArrow = null!;
    public Node _openPopupHintAlternativeArrow = null!;
    public Node _changeCarHintArrow = null!;
    public GarageScreen _garageScreen = null!;
    public DataManager Profile = null!;

    private TutorialData? _tutorialData;

    protected override void Start() => StartRoutine(WaitForGarage());

    /// <summary>Nothing is recorded until the garage has built its grid, however long that takes.</summary>
    private IEnumerator WaitForGarage()
    {
        while (!_garageScreen.IsInited) yield return null;
        _tutorialData = Profile.TutorialData;
        _switchPoolHintArrow.SetActive(!_tutorialData.VehicleWindowSwitched);
        _openPopupHintArrow.SetActive(!_tutorialData.VehicleDetailsSeen);
        _openPopupHintAlternativeArrow.SetActive(!_tutorialData.VehicleDetailsSeen);
        _changeCarHintArrow.SetActive(!_tutorialData.VehickleSwitched);
        SetStep();
    }

    protected override void OnEnable()
    {
        GarageVehicleButton.OnVehicleIcondButtonPressed += DetailsOpened;
        if (_tutorialData != null) SetStep();
    }

    protected override void OnDisable() => GarageVehicleButton.OnVehicleIcondButtonPressed -= DetailsOpened;

    private void DetailsOpened(Data.Vehicles vehicle, int skin, GarageVehicleButton button) => SecondStepCompleted();

    private void SetStep()
    {
        if (_tutorialData is not { } flags) return;
        if (!flags.VehicleWindowSwitched) FirstStepCompleted();
        else if (!flags.VehickleSwitched)
        {
            flags.VehickleSwitched = true;
            _changeCarHintArrow.SetActive(false);
        }
    }

    public void FirstStepCompleted()
    {
        if (_tutorialData is not { } flags) return;
        _switchPoolHintArrow.SetActive(false);
        flags.VehicleWindowSwitched = true;
        SetStep();
    }

    public void SecondStepCompleted()
    {
        if (_tutorialData is not { } flags) return;
        _openPopupHintArrow.SetActive(false);
        _openPopupHintAlternativeArrow.SetActive(false);
        flags.VehicleDetailsSeen = true;
        SetStep();
    }

    public void ThirdStepCompleted()
    {
        if (_tutorialData is not { } flags) return;
        flags.VehickleSwitched = true;
        _changeCarHintArrow.SetActive(false);
        SetStep();
    }
}
