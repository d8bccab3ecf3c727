using Script.Data;

namespace Script.GamePlay.Vehicle;

/// <summary>A vehicle and the skin it is driven in.</summary>
public record struct VehicleParams(Vehicles Vehicle, int Skin);
