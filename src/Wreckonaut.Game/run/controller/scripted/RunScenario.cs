using System.Diagnostics;
using Script.Base;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Vehicle;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>
/// One scripted run in a fresh runtime: boots the game as the program does, sets the profile up for
/// the options, plays the game scene with the scripted player one physics step per frame, and
/// reports. The same options give the same report (but for the wall time) every time. The settings
/// store and the user-data folder are the caller's.
/// </summary>
public static class RunScenario
{
    private const int BootFrameLimit = 100;

    /// <summary>
    /// Physics steps in one frame of a headless run (simulate, replay, validation). A run comes out the
    /// same at any frame rate, and what a frame does besides its steps (the layout, Update, the tweens)
    /// is then done once for several steps. Its report is the same as at one step a frame: a frame
    /// takes no step after the one that ended the run or reached the time limit.
    /// </summary>
    public const int HeadlessStepsPerFrame = 10;

    /// <summary>Boots and stops once the title scene is up, ready for <see cref="PlayBooted"/>; <paramref name="installSystems"/> adds drawing or sound to the fresh runtime.</summary>
    public static void Boot(Action? installSystems = null)
    {
        Runtime.Reset();
        installSystems?.Invoke();
        GameScenes.RegisterAll();
        GameScenes.Boot();
        for (int i = 0; i < BootFrameLimit && !SceneManager.IsLoaded(SceneNames.TitleScreen); i++) Runtime.Frame(Time.FixedDeltaTime);
        if (!SceneManager.IsLoaded(SceneNames.TitleScreen)) throw new InvalidOperationException("The game did not boot to the title scene");
    }

    public static RunReport Play(RunOptions options)
    {
        Boot();
        return PlayBooted(options, stepsPerFrame: HeadlessStepsPerFrame);
    }

    /// <summary>Plays a replay's run in a fresh runtime: its set-up and seed, its commands at their steps.</summary>
    /// <exception cref="ArgumentException">The replay asks for a skin the vehicle does not have.</exception>
    public static RunReport Play(Replay replay)
    {
        Boot();
        return PlayBooted(replay.Options, replay: replay, stepsPerFrame: HeadlessStepsPerFrame);
    }

    /// <summary>
    /// Plays the run in a game that <see cref="Boot"/> has just booted. Each frame goes through
    /// <paramref name="frame"/> when given (it must run the frame it is handed), for timing it. With
    /// a <paramref name="replay"/> its commands drive the run and the scripted player only watches.
    /// Each frame is <paramref name="stepsPerFrame"/> physics steps long (one unless told), or as long
    /// as <paramref name="frameSeconds"/> says in turn (a window's frames); the run comes out the same
    /// either way.
    /// </summary>
    /// <exception cref="ArgumentException">The options ask for a skin the vehicle does not have.</exception>
    public static RunReport PlayBooted(RunOptions options, Action<Action>? frame = null, Replay? replay = null, Func<float>? frameSeconds = null, int stepsPerFrame = 1)
    {
        RunRandom.Seed(options.Seed);
        var profile = DataManager.Data!;
        Prepare(profile, options);

        var clock = Stopwatch.StartNew();
        double started = Time.FixedElapsedDouble;
        GameController run = null!;
        ScriptedDriver driver = null!;
        SceneManager.Register(SceneNames.GamePlay, scene =>
        {
            run = GamePlayScene.Build(scene, new RunParts());
            if (replay != null) run.PlayerController.Play(replay.Commands);
            driver = scene.Add(new Node(nameof(ScriptedDriver)))
                .AddComponent(new ScriptedDriver { Options = options, Run = run, GroundHolder = run._scroller.GroundHolder! });
        });
        SceneManager.Load(SceneNames.GamePlay);
        SceneManager.Register(SceneNames.GamePlay, GamePlayScene.Build);

        var watch = new RunWatch(run);
        frame ??= run => run();
        double limit = started + options.TimeLimitSeconds;
        Func<bool> over = () => watch.Outcome != null || Time.FixedElapsedDouble >= limit;
        // One step in the frame the scene comes alive in, as the game's frames would; then several.
        Action steps = () => Runtime.Frame(Time.FixedDeltaTime * (run.Node.IsLive ? stepsPerFrame : 1), over);
        Action step = frameSeconds == null ? steps : () => Runtime.Frame(frameSeconds());
        while (watch.Outcome == null && Time.FixedElapsedDouble < limit)
            frame(step);
        var report = watch.Report(options, profile, driver, Time.FixedElapsedDouble - started, clock.Elapsed.TotalSeconds);
        watch.Dispose();
        return report;
    }

    /// <summary>The level, car and ramp of the options, and a booster to fire if the profile has none.</summary>
    /// <exception cref="ArgumentException">The options ask for a skin the vehicle does not have.</exception>
    public static void Prepare(DataManager profile, RunOptions options)
    {
        int skins = profile.VehiclesData.GetVehicleData(options.Vehicle).NumberOfSkins;
        if (options.Skin >= skins)
            throw new ArgumentException($"{options.Vehicle} has {skins} skin{(skins == 1 ? "" : "s")}, 0 to {skins - 1}; there is no skin {options.Skin}");
        profile.Level = options.Level;
        profile.CurrentVehicle = options.Vehicle;
        profile.CurrentSkin = options.Skin;
        if (options.RampType is { } ramp) profile.Ramp = ramp;
        if (options.Sliders is { Length: 3 } sliders)
            (profile.HydraulicSlider1, profile.HydraulicSlider2, profile.HydraulicSlider3) = (sliders[0], sliders[1], sliders[2]);
        if (options.Nitro && profile.NumberOfNitros < 1) profile.NumberOfNitros = 1;
        if (options.Tnt && profile.NumberOfTNTs < 1) profile.NumberOfTNTs = 1;
    }
}
