using System.Globalization;
using Wreckonaut.Engine;

namespace Wreckonaut.Crash;

/// <summary>
/// For the crash-report test only: with WRECKONAUT_TEST_FAULT_FRAME=N in the environment, frame N
/// throws, as a bug in the frame loop would. Without the variable nothing is added.
/// </summary>
public sealed class InjectedFault(int frame) : EngineSystem
{
    public const string Variable = "WRECKONAUT_TEST_FAULT_FRAME";

    private int _frames;

    public static void AddIfAsked()
    {
        if (int.TryParse(Environment.GetEnvironmentVariable(Variable), NumberStyles.None, CultureInfo.InvariantCulture, out var frame))
            Runtime.AddSystem(new InjectedFault(frame));
    }

    public override void BeginFrame()
    {
        if (++_frames == frame) throw new InvalidOperationException($"fault injected at frame {frame}");
    }
}
