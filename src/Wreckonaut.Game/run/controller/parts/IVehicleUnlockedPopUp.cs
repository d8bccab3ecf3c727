using Script.Data;

namespace Script.GamePlay;

/// <summary>The star-car unlock announcement (Script.UI.VehicleUnlockedPopUp); <see cref="NoVehicleUnlockedPopUp"/> in a run without the spotlight.</summary>
public interface IVehicleUnlockedPopUp
{
    event Action OnVehicleUnlockedPopUpClosed;

    void Display(Vehicles unlockedVehicle);
}
