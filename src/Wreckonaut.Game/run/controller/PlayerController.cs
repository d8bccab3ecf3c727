using Script.Base;
using Script.GamePlay.Controller.Replays;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller;

/// <summary>
/// The player's inputs as a queue of commands, applied in the order they came at the next physics
/// step, so a press never acts in the middle of one. Every command applied is logged with its step
/// (counted from the run's first) for the run's replay; while a replay plays, its commands come in
/// at their steps and the live presses are ignored.
/// </summary>
public sealed class PlayerController
{
    private readonly Queue<IPlayerCommand> _commands = new();
    private Player _player = null!;
    private GameController _gameController = null!;
    private readonly List<ReplayCommand> _log = new();
    private IReadOnlyList<ReplayCommand>? _playback;
    private int _next;
    private int _step;
    private int _builtAt;

    /// <summary>True once initialised; the controls show only then.</summary>
    public bool CanControl { get; private set; }

    public event Action<IPlayerCommand>? OnExecuteCommand;

    /// <summary>The commands applied in this run so far, with their steps.</summary>
    public IReadOnlyList<ReplayCommand> CommandLog => _log;

    /// <summary>The run's set-up as it was when the start command was applied; null before.</summary>
    public ReplaySetUp? SetUp { get; private set; }

    /// <summary>True while a replay's commands drive the run.</summary>
    public bool IsReplaying => _playback != null;

    /// <summary>From now on the run takes these commands at their steps instead of the player's presses.</summary>
    public void Play(IReadOnlyList<ReplayCommand> commands)
    {
        _playback = commands;
        _next = 0;
    }

    /// <summary>Starts taking commands for the vehicle and the run it is handed.</summary>
    public void Init(Player player, GameController gameController)
    {
        _player = player;
        _gameController = gameController;
        _gameController.OnResetLevel -= OnRetry;
        _gameController.OnResetLevel += OnRetry;
        Restart();
        CanControl = true;
    }

    /// <summary>A retry is a run of its own: its log starts empty, its steps from 0, its random choices from a seed of its own; a replay plays only the first.</summary>
    private void OnRetry()
    {
        _playback = null;
        RunRandom.Retry();
        Restart();
    }

    /// <summary>The run's car and stack are being built for its first attempt.</summary>
    public void AttemptBuilt() => _builtAt = _step;

    /// <summary>
    /// A retry's car and stack are being built again: its log starts here, at the step the first
    /// attempt's were built at, and its random choices from the start of its seed, as a fresh scene's
    /// would for the same replay.
    /// </summary>
    public void AttemptRebuilt()
    {
        Restart();
        _step = _builtAt;
        RunRandom.Restart();
    }

    private void Restart()
    {
        _commands.Clear();
        _log.Clear();
        _step = 0;
        _next = 0;
        SetUp = null;
    }

    public void SetPedalDown(bool isDown)
    {
        if (_playback == null) _commands.Enqueue(new PedalCommand(isDown));
    }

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
        if (_playback != null)
            for (; _next < _playback.Count && _playback[_next].Step <= _step; _next++)
                _commands.Enqueue(ReplayCommands.Command(_playback[_next].Action, _gameController));
        while (_commands.Count > 0)
        {
            var command = _commands.Dequeue();
            if (command is StartCommand && DataManager.Data is { } profile) SetUp = ReplaySetUp.Of(profile);
            command.Execute(_player);
            _log.Add(new ReplayCommand(_step, ReplayCommands.ActionOf(command)));
            OnExecuteCommand?.Invoke(command);
        }
        _step++;
    }

    private void Enqueue(Func<GameController, IPlayerCommand> make)
    {
        if (CanControl && _playback == null) _commands.Enqueue(make(_gameController));
    }
}
