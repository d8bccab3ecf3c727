namespace Script.GamePlay.Vehicle;

// The engine's sound follows the revs and the throttle once the vehicle is built.
public sealed partial class Player
{
    internal EngineSoundMix EngineSound { get; private set; }

    private void HandleSounds()
    {
        if (!_vehicleInited) return;
        EngineSound = EngineSoundMix.For(Revs, _accel);
    }
}
