using Script.Base;
using Script.Data;
using Script.GamePlay;
using Script.GamePlay.Cameras;
using Script.GamePlay.Controller;
using Script.GamePlay.Vehicle;
using Script.Scenes;
using Wreckonaut.Engine;

namespace Wreckonaut.Game.Tests.Run.Core;

/// <summary>
/// Base of the run tests: a booted game with the game scene loaded, optionally with a
/// <see cref="PartsRecorder"/> standing in for the scene's other parts, stepped to the start line.
/// </summary>
public abstract class RunTest : GameTest
{
    protected const int StepsPerSecond = 50;

    protected DataManager Profile => DataManager.Data!;
    protected GameController Controller => GameController.Instance!;
    protected Player Player => Controller.Player;
    protected PlayerController Commands => Controller.PlayerController;
    protected PartsRecorder Parts { get; private set; } = null!;

    /// <summary>
    /// Boots, loads the run of a level with a vehicle built with <paramref name="parts"/>, and steps
    /// until the vehicle waits on the line. With <paramref name="withParts"/> a <see cref="PartsRecorder"/>
    /// stands in for the stack's bookkeeping, the HUD's controls, the results and the bonus feed.
    /// </summary>
    protected void StartRun(Vehicles vehicle = Vehicles.Rodge_Larger, int level = 1, bool withParts = true, RunParts? parts = null)
    {
        Boot();
        Profile.Level = level;
        Profile.CurrentVehicle = vehicle;
        // These runs watch the rules, not the camera: without a director a new player's first level
        // does not open on the stack and hold the start button back for it.
        parts ??= new RunParts();
        if (parts.CameraHandler is CameraHandler) parts = parts with { CameraHandler = new NoCameraDirector() };
        if (withParts)
        {
            Parts = new PartsRecorder();
            parts = parts with { StackCarHandler = Parts, HUD = Parts, LevelCompleteDisplayHandler = Parts, BonusTextPlotter = Parts };
        }
        LoadRun(parts);
        for (int i = 0; i < StepsPerSecond && GameController.Instance?.Player.CurrentMode != Mode.Waiting; i++) Frames(1);
    }

    /// <summary>Loads the game scene built with the given parts in place of the game's own.</summary>
    protected static void LoadRun(RunParts parts)
    {
        SceneManager.Register(SceneNames.GamePlay, scene => GamePlayScene.Build(scene, parts));
        SceneManager.Load(SceneNames.GamePlay);
    }

    /// <summary>Steps the given game time, one physics step per frame.</summary>
    protected static void Seconds(float seconds) => Frames((int)MathF.Round(seconds * StepsPerSecond));

    /// <summary>Presses start and lets the count run out with the pedal held for <paramref name="pedalSteps"/> steps at its end.</summary>
    protected void CountDown(int pedalSteps)
    {
        Commands.StartPress();
        int countSteps = (int)(Player.CountSeconds * StepsPerSecond);
        Frames(countSteps - pedalSteps);
        Commands.SetPedalDown(true);
        Frames(pedalSteps + 1);
    }
}
