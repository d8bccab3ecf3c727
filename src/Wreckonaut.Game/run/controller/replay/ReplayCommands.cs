/*
 * Translates between live commands, which may hold a controller, and plain actions that a replay
 * can store; the two switches must stay inverse.
 */
namespace Script.GamePlay.Controller.Replays;

/// <summary>The player's commands to replay actions and back.</summary>
public static class ReplayCommands
{
    /// <summary>
    /// The pedal's one command type splits into two actions by IsDown; the second pedal arm takes
    /// what the first leaves.
    /// </summary>
    public static ReplayAction ActionOf(IPlayerCommand command) => command switch
    {
        StartCommand => ReplayAction.Start,
        PedalCommand { IsDown: true } => ReplayAction.PedalDown,
        PedalCommand => ReplayAction.PedalUp,
        NitroCommand => ReplayAction.Nitro,
        TNTCommand => ReplayAction.Tnt,
        _ => throw new ArgumentException($"A replay has no action for {command.GetType().Name}", nameof(command)),
    };

    /// <summary>
    /// Builds a new command on each call; pedal commands need no controller.
    /// </summary>
    public static IPlayerCommand Command(ReplayAction action, GameController controller) => action switch
    {
        ReplayAction.Start => new StartCommand(controller),
        ReplayAction.PedalDown => new PedalCommand(true),
        ReplayAction.PedalUp => new PedalCommand(false),
        ReplayAction.Nitro => new NitroCommand(controller),
        ReplayAction.Tnt => new TNTCommand(controller),
        _ => throw new ArgumentOutOfRangeException(nameof(action), action, null),
    };
}
