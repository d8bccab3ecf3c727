using Script.Base;
using Script.GamePlay.Vehicle.Definitions;
using Wreckonaut.Engine;

namespace Script.GamePlay.Vehicle;

/// <summary>Chooses the vehicle of the run from the profile and builds it for the player from its template.</summary>
public sealed class VehicleSetUp : Component
{
    /// <summary>The player the vehicle is built for; set by the scene.</summary>
    public Player Player = null!;
    private DataManager? _dataManager;
    private VehicleParams _currentVehicle;

    public VehicleParams CurrentVehicle => _currentVehicle;

    public void Init(Context context)
    {
        _dataManager = context.Get<DataManager>();
        if (_dataManager != null) _currentVehicle = new VehicleParams(_dataManager.CurrentVehicle, _dataManager.CurrentSkin);
        SetUp();
    }

    /// <summary>Builds a fresh vehicle for the player, in place of the one before.</summary>
    public void SetUp()
    {
        if (_dataManager == null) return;
        Player.VehicleSetUp(CreateInstance(_currentVehicle.Vehicle), _currentVehicle.Skin);
        Player.SetEngineData(_dataManager.VehiclesData.GetVehicleData(_currentVehicle.Vehicle));
    }

    public void Restart() => SetUp();

    /// <summary>A new, detached instance of the profile's current vehicle.</summary>
    public Node? CreateCurrentVehicleInstance() => _dataManager == null ? null : CreateInstance(_dataManager.CurrentVehicle);

    public void SetCurrentVehicle(VehicleParams vehicle) => _currentVehicle = vehicle;

    /// <summary>The garage picked another vehicle or skin.</summary>
    public void OnMyVehicleChanged()
    {
        if (_dataManager != null) _currentVehicle = new VehicleParams(_dataManager.CurrentVehicle, _dataManager.CurrentSkin);
    }

    private static Node CreateInstance(Script.Data.Vehicles vehicle) => Templates.Create(VehicleTemplates.KeyOf(vehicle));
}
