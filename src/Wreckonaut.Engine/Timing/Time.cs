namespace Wreckonaut.Engine;

/// <summary>
/// Game time. Frame deltas come from the host loop; physics runs in fixed steps of
/// <see cref="FixedDeltaTime"/> fed from an accumulator of scaled time.
/// "Real" time here is unscaled game time, so headless fast runs stay deterministic.
/// </summary>
public static class Time
{
    private static float _timeScale = 1f;
    private static double _elapsed, _unscaledElapsed, _fixedElapsed;
    private static float _frameDelta;

    public static float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>Scaled seconds of the current frame, or the fixed step inside a physics step.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : _frameDelta * _timeScale;

    public static float UnscaledDeltaTime { get; private set; }

    public static float TimeScale
    {
        get => _timeScale;
        set => _timeScale = MathF.Max(0f, value);
    }

    /// <summary>Scaled seconds since start (inside a physics step: the time of that step).</summary>
    public static float Elapsed => (float)(InFixedStep ? _fixedElapsed : _elapsed);
    public static double ElapsedDouble => InFixedStep ? _fixedElapsed : _elapsed;

    /// <summary>Unscaled seconds since start.</summary>
    public static float UnscaledElapsed => (float)_unscaledElapsed;
    public static double UnscaledElapsedDouble => _unscaledElapsed;

    /// <summary>Real seconds since start (unscaled frame time).</summary>
    public static float RealtimeSinceStartup => (float)_unscaledElapsed;

    public static int FrameCount { get; private set; }
    public static int FixedStepCount { get; private set; }
    public static bool InFixedStep { get; private set; }

    internal static void Reset()
    {
        _timeScale = 1f;
        _elapsed = _unscaledElapsed = _fixedElapsed = 0;
        _frameDelta = 0;
        UnscaledDeltaTime = 0;
        FixedDeltaTime = 0.02f;
        FrameCount = 0;
        FixedStepCount = 0;
        InFixedStep = false;
    }

    internal static void BeginFrame(float realDelta)
    {
        _frameDelta = MathF.Max(0f, realDelta);
        UnscaledDeltaTime = _frameDelta;
        _elapsed += _frameDelta * _timeScale;
        _unscaledElapsed += _frameDelta;
    }

    internal static void BeginFixedStep()
    {
        InFixedStep = true;
        _fixedElapsed += FixedDeltaTime;
        FixedStepCount++;
    }

    internal static void EndFixedStep() => InFixedStep = false;

    internal static void EndFrame() => FrameCount++;
}
