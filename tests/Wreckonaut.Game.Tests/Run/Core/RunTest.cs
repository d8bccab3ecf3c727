using Script.Base;
using Script.Data;
using Script.GamePlay;
using Script.GamePlay.Controller;
using Script.GamePlay.Stack;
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
    protected Player Player => Controller.Player!;
    protected PlayerController Commands => Controller.PlayerController;
    protected PartsRecorder Parts { get; private set; } = null!;

    /// <summary>Boots, loads the run of a level with a vehicle, and steps until the vehicle waits on the line.</summary>
    protected void StartRun(Vehicles vehicle = Vehicles.Rodge_Larger, int level = 1, bool withParts = true)
    {
        Boot();
        Profile.Level = level;
        Profile.CurrentVehicle = vehicle;
        SceneManager.Load(SceneNames.GamePlay);
        if (withParts)
        {
            // The recorder stands in for the scene's own stack handler, HUD, results and bonus feed.
            var scene = SceneManager.GetLoaded(SceneNames.GamePlay)!;
            if (SceneManager.FindFirst<StackCarHandler>() is { } handler) Runtime.DestroyImmediate(handler);
            foreach (var part in SceneManager.FindAll<Component>().Where(c => c is IHUD or ILevelCompleteDisplayHandler or IBonusTextPlotter).ToList())
                Runtime.DestroyImmediate(part);
            Parts = scene.Add(new Node("Parts")).AddComponent<PartsRecorder>();
        }
        for (int i = 0; i < StepsPerSecond && GameController.Instance?.Player?.CurrentMode != Mode.Waiting; i++) Frames(1);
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
