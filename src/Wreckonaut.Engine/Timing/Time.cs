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
    private static bool _stepsAhead;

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

    /// <summary>
    /// Scaled seconds of the physics steps run so far: inside a step the time of that step, between
    /// steps the time of the last one. Game logic that counts on it happens at the same step whatever
    /// the frame rate.
    /// </summary>
    public static double FixedElapsedDouble => _fixedElapsed;

    /// <summary>
    /// The step time a timed wait begun now counts from: the step running, else the last one run;
    /// but before a step of this frame (in a Start, or the systems' frame start) that coming step,
    /// as if begun in it like its FixedUpdate. In step terms alone, so it is the same at any frame rate.
    /// </summary>
    internal static double StepTimeNow => !InFixedStep && _stepsAhead ? _fixedElapsed + FixedDeltaTime : _fixedElapsed;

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
        _stepsAhead = false;
    }

    internal static void BeginFrame(float realDelta)
    {
        _frameDelta = MathF.Max(0f, realDelta);
        UnscaledDeltaTime = _frameDelta;
        _elapsed += _frameDelta * _timeScale;
        _unscaledElapsed += _frameDelta;
        _stepsAhead = true;
    }

    internal static void BeginFixedStep()
    {
        InFixedStep = true;
        _fixedElapsed += FixedDeltaTime;
        FixedStepCount++;
    }

    internal static void EndFixedStep() => InFixedStep = false;

    /// <summary>The frame has run its physics steps.</summary>
    internal static void EndFixedSteps() => _stepsAhead = false;

    internal static void EndFrame() => FrameCount++;
}
