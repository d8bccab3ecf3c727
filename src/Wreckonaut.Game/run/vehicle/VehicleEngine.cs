using Script.Data;

namespace Script.GamePlay.Vehicle;

/// <summary>
/// The vehicle's engine as plain numbers: the catalogue figures, throttle, revs, gears, the wheel
/// motors' speed, the push on the chassis, nitro, and the judgement of the launch revs when the start
/// count ends. The vehicle steps it once per physics step and applies what it answers to its wheels
/// and chassis.
/// </summary>
public sealed class VehicleEngine
{
    // On the line the pedal fills the rev gauge: from empty to a usual target of 0.7 in about 1.35 s,
    // so a player who waits for the last half of the 3 s count can still land on it.
    public const float RevsRisePerSecond = 0.52f;

    /// <summary>Released on the line, the gauge sinks at a little over half the rate it rises.</summary>
    public const float RevsFallPerSecond = 0.3f;

    /// <summary>A released pedal closes the throttle in a third of a second.</summary>
    public const float ThrottleFallPerSecond = 3f;

    /// <summary>A closing throttle below this snaps shut instead of creeping on towards 0.</summary>
    public const float ThrottleClosed = 0.01f;

    /// <summary>Nitro falls back by this much a second: the default boost of 10 lasts 1.8 s.</summary>
    public const float NitroFallPerSecond = 5f;

    /// <summary>The first 2 s with the pedal down spin the tyres on the spot; the chassis is held back meanwhile.</summary>
    public const float WheelSpinSeconds = 2f;
    public const float WheelSpinPushBack = 10f;

    /// <summary>Launch revs closer than this to the target are a perfect start.</summary>
    public const float PerfectStartMargin = 0.03f;

    // A perfect start triples the wheel motors for revs × 5 s, then halves them: the car keeps 1.5 times its torque.
    public const float PerfectStartTorqueBoost = 3f;
    public const float PerfectStartTorqueKept = 0.5f;
    public const float PerfectStartSecondsPerRev = 5f;

    /// <summary>
    /// The tyres' grip caps what the motors can give, so a perfect start's torque also shows in the
    /// push: a tenth of the raised share, 1.2 times the push at its height and 1.05 once settled.
    /// </summary>
    public const float PerfectStartPushShare = 0.1f;

    // An over-revved start loses 30% × revs of its push for revs × 3 s once the stall is over.
    public const float OverRevPowerCut = 0.3f;
    public const float OverRevSecondsPerRev = 3f;

    /// <summary>The push on the chassis grows with the top speed: the catalogue's top speed plus this.</summary>
    public const float PowerBoostOverTopSpeed = 50f;

    /// <summary>
    /// The push factor grows once more with the top speed over this one (the starter car's, whose
    /// push stays as it was), so the top speed outweighs how a body style takes the ramp.
    /// </summary>
    public const float ReferenceTopSpeed = 118f;

    /// <summary>
    /// How strongly that second growth shows: the push factor is multiplied by (top speed / 118) to
    /// this power. In full (1) the fastest car of the catalogue left the ramp at three and a half
    /// times the slowest one's speed, too far for any stack the arena can hold; without it (0) a
    /// heavy car's body outweighed 15 mph of top speed. At the square root the launches follow the
    /// top speed and the fastest car is about two and a half times as quick as the slowest.
    /// </summary>
    public const float TopSpeedWeight = 0.5f;

    /// <summary>
    /// The push is for a car of the reference mass and grows with the vehicle's mass, so the
    /// acceleration follows the top speed and acceleration figures whatever the weight; a heavier car
    /// reaches the same speed with more momentum. (Without it a heavy fast car launched like a light
    /// slower one: the push was shared out by mass.)
    /// </summary>
    public const float PushReferenceMass = Definitions.VehicleTuning.ReferenceMass;

    /// <summary>The quickest vehicle of the catalogue adds this to the throttle in the push; the slowest adds nothing.</summary>
    public const float MaxAccelerationBonus = 0.5f;

    /// <summary>The gears share the speeds up to this share of the top speed; above it the car is in its top gear.</summary>
    public const float GearedSpeedShare = 0.5f;

    /// <summary>The gear factor closes on the speed's place in the gear at this rate a second, so the needle lags a change by about a fifth of a second.</summary>
    public const float GearFactorRate = 5f;

    /// <summary>Scale of the revs curve: 1 starts each gear's needle on the curve itself.</summary>
    public const float RevRangeBoundary = 1f;

    /// <summary>The full torque is shared by the two driven wheels.</summary>
    public const float DrivenWheels = 2f;

    /// <summary>The push was tuned as a force per frame at 60 frames a second; dt × 60 keeps it per second whatever the step.</summary>
    public const float TunedFrameRate = 60f;

    // Tyre smoke while the car is still slow (a third of its geared speeds) and the throttle is nearly wide open.
    public const float SmokeSpeedShare = 0.3f;
    public const float SmokeThrottle = 0.8f;

    public float TopSpeed { get; private set; }
    public float TractionControl { get; private set; }
    public float FullTorque { get; private set; }
    public int NumberOfGears { get; private set; }

    /// <summary>The catalogue's acceleration figure scaled to 0 (slowest) .. 0.5 (quickest).</summary>
    public float Acceleration { get; private set; }

    /// <summary>The push factor: (top speed + 50) × √(top speed / 118), less a running over-rev cut.</summary>
    public float PowerBoost { get; private set; }

    /// <summary>The vehicle's mass over the reference mass; the push is scaled by it.</summary>
    public float MassShare { get; private set; } = 1f;

    /// <summary>The revs a launch is judged against.</summary>
    public float TargetRevs { get; set; }

    /// <summary>0 to about 1; on the line they are the launch gauge.</summary>
    public float Revs { get; private set; }

    public float Throttle { get; private set; }

    /// <summary>The catalogue's wheel figure, full torque less traction control shared by the driven wheels; a perfect start raises it for a while.</summary>
    public float CurrentTorque { get; private set; }

    /// <summary>What <see cref="CurrentTorque"/> is at the start of an attempt.</summary>
    public float NormalTorque { get; private set; }

    public int Gear { get; private set; }

    /// <summary>Where the speed is within the current gear, 0 to 1, lagging behind it.</summary>
    public float GearFactor { get; private set; }

    /// <summary>The speed as a share of the geared speeds; drives the gears and revs.</summary>
    public float SpeedAverage { get; private set; }

    public float NitroMultiplier { get; private set; } = 1f;
    public float MaxNitroBoost { get; private set; }

    /// <summary>Seconds of launch wheel spin left; 0 until the pedal first goes down on this build of the vehicle.</summary>
    public float WheelSpinLeft { get; private set; }

    /// <summary>The figures of the vehicle's catalogue row; <paramref name="minAcceleration"/> and <paramref name="maxAcceleration"/> span the catalogue.</summary>
    public void SetFigures(VehicleDataStruct row, float minAcceleration, float maxAcceleration)
    {
        TractionControl = row.TractionControl;
        TopSpeed = row.TopSpeed;
        FullTorque = row.FullTorque;
        NumberOfGears = row.NumberOfGears;
        PowerBoost = (row.TopSpeed + PowerBoostOverTopSpeed) * MathF.Pow(row.TopSpeed / ReferenceTopSpeed, TopSpeedWeight);
        MassShare = Definitions.VehicleTuning.MassOf(row.Weight) / PushReferenceMass;
        Acceleration = maxAcceleration > minAcceleration
            ? (1f - (row.Acceleration - minAcceleration) / (maxAcceleration - minAcceleration)) * MaxAccelerationBonus
            : MaxAccelerationBonus;
    }

    /// <summary>A freshly built vehicle spins its tyres again at its first drive.</summary>
    public void NewVehicle() => WheelSpinLeft = 0f;

    /// <summary>The values every attempt starts from.</summary>
    public void ResetAttempt(float maxNitroBoost)
    {
        GearFactor = Throttle = Revs = 0f;
        Gear = 0;
        NitroMultiplier = 1f;
        CurrentTorque = NormalTorque = (FullTorque - FullTorque * TractionControl) / DrivenWheels;
        MaxNitroBoost = maxNitroBoost;
    }

    /// <summary>The pedal opens the throttle at once; released, it closes by 3 a second.</summary>
    public void SetThrottle(bool pedalDown, float dt)
    {
        if (pedalDown)
        {
            Throttle = 1f;
            if (WheelSpinLeft == 0f) WheelSpinLeft = WheelSpinSeconds;
        }
        else
        {
            Throttle = Throttle < ThrottleClosed ? 0f : Throttle - ThrottleFallPerSecond * dt;
        }
    }

    public void FadeNitro(float dt)
    {
        if (NitroMultiplier > 1f) NitroMultiplier = MathF.Max(1f, NitroMultiplier - NitroFallPerSecond * dt);
    }

    /// <summary>Nitro multiplies the push; the answer is how long it burns.</summary>
    public float FireNitro()
    {
        NitroMultiplier = MaxNitroBoost;
        return (MaxNitroBoost - 1f) / NitroFallPerSecond;
    }

    /// <summary>
    /// One step of driving with the pedal down: the wheel motors' speed, their torque share and the
    /// push on the chassis along x. The motors aim at the fastest spin the physics allows, so they
    /// always drive and never hold a fast car back (a lower aim braked every car above it); the
    /// catalogue's torque figure shows as the share of the motors' torque, raised by a perfect start.
    /// </summary>
    public DriveStep Drive(float dt)
    {
        float motorSpeed = Wheel.SpinLimit * Throttle;
        float share = NormalTorque > 0f ? CurrentTorque / NormalTorque : 1f;
        if (WheelSpinLeft > 0f)
        {
            WheelSpinLeft -= dt;
            return new DriveStep(motorSpeed, -Throttle * WheelSpinPushBack, WheelSpinLeft <= 0f, share);
        }
        float start = 1f + (share - 1f) * PerfectStartPushShare;
        float push = NitroMultiplier * PowerBoost * MassShare * start * (Throttle + Acceleration) * dt * TunedFrameRate;
        return new DriveStep(motorSpeed, push, false, share);
    }

    public bool SpinsTyres => SpeedAverage <= SmokeSpeedShare && Throttle > SmokeThrottle;

    /// <summary>The chassis's speed, in the displayed unit, as a share of the geared speeds.</summary>
    public void SetSpeed(float speed) => SpeedAverage = MathF.Abs(speed / (TopSpeed * GearedSpeedShare));

    /// <summary>On the line the pedal builds the revs and, released, they fall (ending a little below 0 at worst).</summary>
    public void RevOnTheLine(bool pedalDown, float dt)
    {
        if (pedalDown) Revs += RevsRisePerSecond * dt;
        else if (Revs > 0f) Revs -= RevsFallPerSecond * dt;
    }

    /// <summary>Driving, the revs follow the speed's place in the current gear, from a floor that rises with the gear.</summary>
    public void CalculateRevs(float dt)
    {
        float gear = Gear, gears = NumberOfGears;
        float t = InverseLerp(gear / gears, (gear + 1f) / gears, SpeedAverage);
        GearFactor = Lerp(GearFactor, t, GearFactorRate * dt);
        float curve = 1f - (1f - gear / gears) * (1f - gear / gears);
        float low = RevRangeBoundary * curve;
        Revs = GearFactor + (1f - GearFactor) * low;
    }

    public void ChangeGear() => Gear = NextGear(Gear, NumberOfGears, SpeedAverage);

    /// <summary>At most one gear down or up per step, by the speed's share of the geared speeds.</summary>
    public static int NextGear(int gear, int gears, float speedAverage)
    {
        int next = speedAverage < (float)gear / gears ? Math.Max(0, gear - 1) : gear;
        if (speedAverage > (gear + 1f) / gears) next = Math.Min(gears, next + 1);
        return next;
    }

    public LaunchJudgement JudgeLaunch() => Judge(Revs, TargetRevs);

    public static LaunchJudgement Judge(float revs, float target) =>
        MathF.Abs(revs - target) < PerfectStartMargin ? LaunchJudgement.Perfect
        : revs <= target ? LaunchJudgement.Plain
        : LaunchJudgement.OverRevved;

    /// <summary>A perfect start's torque bonus begins; the answer is how long it lasts at its height.</summary>
    public float BoostTorque(float launchRevs)
    {
        CurrentTorque *= PerfectStartTorqueBoost;
        return launchRevs * PerfectStartSecondsPerRev;
    }

    public void SettleTorque() => CurrentTorque *= PerfectStartTorqueKept;

    /// <summary>An over-revved start's power cut begins: the push lost, to be given back after <see cref="PowerCutSeconds"/>.</summary>
    public float CutPower(float launchRevs)
    {
        float cut = PowerBoost * OverRevPowerCut * launchRevs;
        PowerBoost -= cut;
        return cut;
    }

    public static float PowerCutSeconds(float launchRevs) => launchRevs * OverRevSecondsPerRev;

    public void RestorePower(float cut) => PowerBoost += cut;

    private static float InverseLerp(float a, float b, float value) => a == b ? 0f : Math.Clamp((value - a) / (b - a), 0f, 1f);

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0f, 1f);
}
