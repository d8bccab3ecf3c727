using Script.Data;

namespace Script.GamePlay;

/// <summary>The star-car unlock announcement; <see cref="NoVehicleUnlockedPopUp"/> until the spotlight is built.</summary>
public interface IVehicleUnlockedPopUp
{
    event Action OnVehicleUnlockedPopUpClosed;

    void Display(Vehicles unlockedVehicle);
}
