using Script.GamePlay.Ramp;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Run.Ramp;

/// <summary>Base of ramp tests: the three rigs as the level builds them, in a running scene.</summary>
public abstract class RampTest : GameTest
{
    protected readonly RampHandler Rig;

    protected RampTest()
    {
        RampHandler? built = null;
        SceneManager.Register("RampTest", scene => built = RampRigBuilder.Build(scene.Add("RampHolder"), new Script.GamePlay.Level.NoRun()));
        SceneManager.Load("RampTest");
        Frames(1);
        Rig = built!;
    }
}
