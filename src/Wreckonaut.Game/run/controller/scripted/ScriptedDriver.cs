using System.Collections;
using System.Numerics;
using Script.GamePlay.Level;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>
/// A player that always does the same thing: presses start as soon as the car is on the line, works
/// the pedal during the count to end it on the chosen revs, holds the pedal to the lip, and fires
/// the boosters at fixed moments. It only queues commands, as a person's presses would. It looks at
/// the run after every physics step (not every frame), so it plays the same at any frame rate.
/// </summary>
public sealed class ScriptedDriver : Component
{
    /// <summary>A plain start aims this far below the rev target.</summary>
    public const float PlainStartShortfall = 0.15f;

    /// <summary>Half the band the pedal keeps the revs in while aiming, wider than one step's rise.</summary>
    private const float AimBand = 0.006f;
    private const float TntDelaySeconds = 1f;

    public RunOptions Options = new();

    /// <summary>The run it plays and the track's frame its first contact is given in; set by the scene.</summary>
    public GameController Run = null!;
    public Node GroundHolder = null!;

    private bool _startPressed;
    private int _drags;
    private bool _pedal;
    private bool _nitroFired;
    private float _wheelSpinEndTime = -1f;
    private bool _tntFired;
    private float _launchTime = -1f;
    private readonly List<ContactProbe> _probes = new();

    public float? LaunchSpeed { get; private set; }
    /// <summary>Where the vehicle first touched something after the launch, in the track's frame (the ground holder's, which scrolled).</summary>
    public Vector2? FirstContact { get; private set; }
    public string? FirstContactTag { get; private set; }

    protected override void OnEnable()
    {
        Player.OnPlayerWheelSpinComplete += FireNitro;
        StartRoutine(EveryStep());
    }

    private IEnumerator EveryStep()
    {
        while (true)
        {
            yield return Wait.FixedStep;
            Drive();
        }
    }

    protected override void OnDisable()
    {
        Player.OnPlayerWheelSpinComplete -= FireNitro;
        foreach (var probe in _probes) probe.OnFirstContact -= OnFirstContact;
    }

    private void Drive()
    {
        var player = Run.Player;
        if (player.Chassis == null) return;
        var commands = Run.PlayerController;

        if (!_startPressed && player.CurrentMode == Mode.Waiting)
        {
            if (_drags < Options.Drags.Count)
            {
                Drag(Options.Drags[_drags++]);
                return;
            }
            _startPressed = true;
            commands.StartPress();
            return;
        }
        if (!_startPressed) return;

        SetPedal(commands, player.CurrentMode switch
        {
            Mode.Waiting => WantsRevs(player),
            Mode.Moving => true,
            _ => false,
        });

        if (Options.Nitro && !_nitroFired && NitroDue(player)) FireNitroNow(commands);
        if (player.CurrentMode == Mode.LeavingRamp && _launchTime < 0f) OnLaunched(player);
        if (Options.Tnt && !_tntFired && _launchTime >= 0f && Time.Elapsed - _launchTime >= TntDelaySeconds)
        {
            _tntFired = true;
            commands.TNTPressed();
        }
    }

    /// <summary>Moves a ramp slider on the panel as a drag does: the slider tells the ramp and the profile.</summary>
    private void Drag((int Slider, float Value) drag)
    {
        var panel = Run._rampUIHandler;
        var slider = drag.Slider switch
        {
            1 => panel.HydraulicSlider1,
            2 => panel.HydraulicSlider2,
            3 => panel.HydraulicSlider3,
            _ => throw new ArgumentOutOfRangeException(nameof(drag), $"The ramp has sliders 1 to 3, not {drag.Slider}"),
        };
        if (slider != null) slider.Value = drag.Value;
    }

    /// <summary>During the count: the pedal goes down below the aim and up above it.</summary>
    private bool WantsRevs(Player player)
    {
        if (Options.Start == StartStyle.Over) return true;
        float aim = player.RevTarget - (Options.Start == StartStyle.Plain ? PlainStartShortfall : 0f);
        if (player.Revs < aim - AimBand) return true;
        if (player.Revs > aim + AimBand) return false;
        return _pedal;
    }

    private void SetPedal(PlayerController commands, bool down)
    {
        if (down == _pedal) return;
        _pedal = down;
        commands.SetPedalDown(down);
    }

    /// <summary>A negative delay fires while the tyres still spin (what burns then is lost); otherwise that long after they stop.</summary>
    private bool NitroDue(Player player) => Options.NitroDelaySeconds < 0f
        ? player.CurrentMode == Mode.Moving && player.Engine.WheelSpinLeft > 0f && player.Engine.WheelSpinLeft <= -Options.NitroDelaySeconds
        : _wheelSpinEndTime >= 0f && Time.Elapsed - _wheelSpinEndTime >= Options.NitroDelaySeconds;

    private void FireNitro()
    {
        if (!Options.Nitro || _nitroFired || _wheelSpinEndTime >= 0f) return;
        _wheelSpinEndTime = Time.Elapsed;
        if (Options.NitroDelaySeconds <= 0f) FireNitroNow(Run.PlayerController);
    }

    private void FireNitroNow(PlayerController commands)
    {
        _nitroFired = true;
        commands.NitroPressed();
    }

    private void OnLaunched(Player player)
    {
        _launchTime = Time.Elapsed;
        LaunchSpeed = player.CurrentSpeed / Player.MilesPerHour;
        var vehicle = player.Chassis!.Parent!;
        foreach (var part in vehicle.Children)
        {
            if (part.GetComponent<Body>() == null) continue;
            var probe = part.AddComponent(new ContactProbe { Armed = true });
            probe.OnFirstContact += OnFirstContact;
            _probes.Add(probe);
        }
    }

    private void OnFirstContact(Vector2 at, string tag)
    {
        foreach (var probe in _probes) probe.Armed = false;
        FirstContact = GroundHolder.InverseTransformPoint(at);
        FirstContactTag = tag;
    }
}
