namespace Script.GamePlay.Vehicle;

/// <summary>
/// What the vehicle measures on its way: the distance driven from the start line, and in the air the
/// whole anticlockwise turns, the highest point and the distance flown, with the parts of them still
/// to be added to the lifetime statistics. Distances and heights are world units (metres).
/// </summary>
public sealed class FlightTracker
{
    // The end-of-run bonuses keep the feet of their captions in their names, but the figures are
    // metres, not those feet converted (250 ft would be 76 m, 500 ft 152 m). They mark feats: a launch
    // at the shipped levels peaks at 8 to 30 m and lands 70 to 170 m from the start line (nitro, TNT
    // and steep ramps give the top of those ranges), so 70 m up and 250 m out are far beyond a usual jump.
    public const float Reached250FeetHeight = 70f;
    public const float Driven500FeetDistance = 250f;

    /// <summary>From this height up the flight is reported to the challenges and shows the Rocket Man line in the feed, ahead of the bonus itself at 70.</summary>
    public const float RocketManFeedHeight = 50f;

    public const float FullTurn = 360f;

    private float _lastRotationPoint;
    private float _totalRotations;
    private bool _rocketManShown;

    // What this attempt has already added to the lifetime distance statistics.
    private int _drivingDistanceCounted;
    private int _heightCounted;

    /// <summary>The chassis's x when the start command came.</summary>
    public float StartDistance { get; private set; }

    /// <summary>How far the chassis has driven from the start line; kept from the last attempt until it drives again.</summary>
    public float DrivingDistance { get; private set; }

    public float FlightDistance { get; private set; }
    public float HighestHeight { get; private set; }

    /// <summary>Whole anticlockwise turns counted in this flight.</summary>
    public int FinalRotations { get; private set; }

    public bool Reached250Feet => HighestHeight > Reached250FeetHeight;
    public bool Driven500Feet => FlightDistance > Driven500FeetDistance;

    /// <summary>The values every attempt starts from, with the chassis at height <paramref name="height"/>.</summary>
    public void ResetAttempt(float height)
    {
        _lastRotationPoint = _totalRotations = 0f;
        FinalRotations = 0;
        FlightDistance = 0f;
        HighestHeight = height;
        _drivingDistanceCounted = _heightCounted = 0;
    }

    /// <summary>Another attempt may show the Rocket Man line again.</summary>
    public void ForgetRocketMan() => _rocketManShown = false;

    public void StartAt(float x) => StartDistance = x;

    /// <summary>The chassis driving at <paramref name="x"/>; the answer is the whole metres to add to the distance driven.</summary>
    public int DriveTo(float x)
    {
        DrivingDistance = x - StartDistance;
        return Gain((int)MathF.Round(DrivingDistance), ref _drivingDistanceCounted);
    }

    /// <summary>The launch: the first angle in the air becomes the reference of the turns.</summary>
    public void Launch() => _lastRotationPoint = 0f;

    /// <summary>
    /// The chassis's angle this step, in degrees. The answer is the new count of whole turns when it
    /// changed to one or more, otherwise 0: turning back below a count and over it again repeats nothing.
    /// </summary>
    public int Turn(float angle)
    {
        // An angle of exactly 0 is taken for "no reference yet", as at the launch.
        if (_lastRotationPoint == 0f) _lastRotationPoint = angle;
        _totalRotations += DeltaAngle(_lastRotationPoint, angle);
        _lastRotationPoint = angle;
        int turns = (int)MathF.Floor(_totalRotations / FullTurn);
        if (turns <= 0 || turns == FinalRotations) return 0;
        FinalRotations = turns;
        return turns;
    }

    /// <summary>
    /// The chassis at height <paramref name="y"/>: true when it is a new highest point, with the whole
    /// metres to add to the height flown.
    /// </summary>
    public bool Climb(float y, out int flownGain)
    {
        flownGain = 0;
        if (y <= HighestHeight) return false;
        HighestHeight = y;
        flownGain = Gain((int)MathF.Round(y), ref _heightCounted);
        return true;
    }

    public bool HighEnoughToReport => HighestHeight >= RocketManFeedHeight;

    /// <summary>True the first time the flight is high enough to report, then not until <see cref="ForgetRocketMan"/>.</summary>
    public bool TakeRocketManLine()
    {
        if (_rocketManShown || !HighEnoughToReport) return false;
        _rocketManShown = true;
        return true;
    }

    public void FlyTo(float x) => FlightDistance = x - StartDistance;

    /// <summary>The shortest signed turn from one angle to another, −180 to 180 degrees.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = (to - from) % FullTurn;
        if (delta > FullTurn / 2f) delta -= FullTurn;
        else if (delta < -FullTurn / 2f) delta += FullTurn;
        return delta;
    }

    /// <summary>What a growing figure has gained since it was last counted.</summary>
    private static int Gain(int figure, ref int counted)
    {
        if (figure <= counted) return 0;
        int gain = figure - counted;
        counted = figure;
        return gain;
    }
}
