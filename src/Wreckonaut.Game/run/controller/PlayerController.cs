using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// The player's inputs as a queue of commands, applied in the order they came at the next physics
/// step, so a press never acts in the middle of one.
/// </summary>
public sealed class PlayerController
{
    private readonly Queue<IPlayerCommand> _commands = new();
    private Player _player = null!;
    private GameController _gameController = null!;

    /// <summary>True once initialised; the controls show only then.</summary>
    public bool CanControl { get; private set; }

    public event Action<IPlayerCommand>? OnExecuteCommand;

    /// <summary>Starts taking commands for the vehicle and the run it is handed.</summary>
    public void Init(Player player, GameController gameController)
    {
        _player = player;
        _gameController = gameController;
        _commands.Clear();
        CanControl = true;
    }

    public void SetPedalDown(bool isDown) => _commands.Enqueue(new PedalCommand(isDown));

    public void NitroPressed() => Enqueue(controller => new NitroCommand(controller));

    public void TNTPressed()
    {
        Log.Info("TNT pressed PlayerCommands");
        Enqueue(controller => new TNTCommand(controller));
    }

    public void StartPress() => Enqueue(controller => new StartCommand(controller));

    /// <summary>Applies every queued command to the vehicle, oldest first.</summary>
    public void Process()
    {
        if (!CanControl) return;
        while (_commands.Count > 0)
        {
            var command = _commands.Dequeue();
            command.Execute(_player);
            OnExecuteCommand?.Invoke(command);
        }
    }

    private void Enqueue(Func<GameController, IPlayerCommand> make)
    {
        if (CanControl) _commands.Enqueue(make(_gameController));
    }
}
