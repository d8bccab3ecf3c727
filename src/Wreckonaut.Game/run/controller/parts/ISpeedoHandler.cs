using Script.Data;

namespace Script.GamePlay;

/// <summary>Picks the speedometer of a vehicle.</summary>
public interface ISpeedoHandler
{
    /// <summary>The new speedometer, or none when the vehicle has no template.</summary>
    ISpeedo? SetSpeedo(Vehicles vehicle);
}

/// <summary>One speedometer: the rev needle and the speed read-out.</summary>
public interface ISpeedo
{
    void PlotData(float revs, float speed);
}
