using System.Globalization;
using System.Numerics;
using Script.Art;
using Script.GamePlay.Stack;
using Script.GamePlay.Stack.Definitions;

namespace Script.GamePlay.Level;

/// <summary>
/// What a well-formed level file must also be before it is played: of the level asked for, with a
/// list of vehicles, finite numbers (positions within 10 km), a ramp type of 1 to 3, no more
/// than <see cref="MaxJunkers"/> vehicles, and no two vehicles deep inside each other (overlapping
/// bodies are pushed apart by the physics all at once, which can take it minutes).
/// </summary>
public static class LevelFileCheck
{
    /// <summary>The most vehicles a stack may hold.</summary>
    public const int MaxJunkers = 200;

    /// <summary>The largest level file read: a stack of <see cref="MaxJunkers"/> takes about 30 KB.</summary>
    public const int MaxFileBytes = 256 * 1024;

    /// <summary>
    /// The farthest a position or offset may be from its place, metres: the arena is a few hundred
    /// metres long, and far beyond it the physics' floats lose their centimetres.
    /// </summary>
    public const float MaxDistance = 10_000f;

    /// <summary>How far two vehicles' bodies may reach into each other, metres; stacked cars only touch.</summary>
    public const float OverlapTolerance = 0.1f;

    /// <summary>The first reason the level cannot be played, or null when it can.</summary>
    public static string? Problem(in LevelData_Struct level, int levelNumber)
    {
        if (level.LevelID != levelNumber) return $"it is the file of level {level.LevelID}, not of level {levelNumber}";
        if (!Near(level.TruckPosition)) return Number("TruckPosition", level.TruckPosition);
        if (!Near(level.StackPosition)) return Number("StackPosition", level.StackPosition);
        if (level.RampType is < 1 or > 3) return $"\"RampType\" is {level.RampType}, not 1, 2 or 3";
        if (level.Vehicles is not { } vehicles) return "\"Vehicles\" is null, not a list";
        if (vehicles.Length > MaxJunkers) return $"it has {vehicles.Length} vehicles, more than the {MaxJunkers} a stack may hold";
        for (int i = 0; i < vehicles.Length; i++)
            if (VehicleProblem(vehicles[i]) is { } problem) return $"vehicle {i + 1}: {problem}";
        return Overlap(vehicles);
    }

    private static string? VehicleProblem(in VehicleSave_Struct v)
    {
        if (!Near(v.Position.X) || !Near(v.Position.Y))
            return $"\"Position\" ({Text(v.Position.X)}, {Text(v.Position.Y)}) is not a position within {Text(MaxDistance)} m";
        var q = v.Rotation;
        if (!float.IsFinite(q.X) || !float.IsFinite(q.Y) || !float.IsFinite(q.Z) || !float.IsFinite(q.W))
            return $"\"Rotation\" ({Text(q.X)}, {Text(q.Y)}, {Text(q.Z)}, {Text(q.W)}) is not a finite rotation";
        return null;
    }

    /// <summary>The first pair of vehicles whose bodies reach into each other by more than the tolerance.</summary>
    private static string? Overlap(VehicleSave_Struct[] vehicles)
    {
        var shapes = vehicles.Select(Capsule.Of).ToArray();
        for (int i = 0; i < shapes.Length; i++)
            for (int j = i + 1; j < shapes.Length; j++)
            {
                if (shapes[i] is not { } p || shapes[j] is not { } q) continue;
                float depth = p.Radius + q.Radius - Capsule.Distance(p, q);
                if (depth > OverlapTolerance)
                    return $"vehicles {i + 1} and {j + 1} overlap by {Text(depth)} m (they may only touch)";
            }
        return null;
    }

    private static bool Near(float value) => MathF.Abs(value) <= MaxDistance;

    private static string Number(string key, float value) => $"\"{key}\" is {Text(value)}, not a number from -{Text(MaxDistance)} to {Text(MaxDistance)}";

    private static string Text(float value) => value.ToString("G6", CultureInfo.InvariantCulture);

    /// <summary>
    /// The capsule inside a vehicle's body box: its long axis with the box's half height as radius, so
    /// capsules that overlap are bodies that surely do, while boxes side by side or stacked only touch.
    /// </summary>
    private readonly record struct Capsule(Vector2 A, Vector2 B, float Radius)
    {
        /// <summary>The vehicle's capsule; none for a junker of no kind, which the plotter skips.</summary>
        public static Capsule? Of(VehicleSave_Struct v)
        {
            if (!v.IsStarCar && v.JunkerType == Junker_Enum.None) return null;
            var body = (v.IsStarCar ? VehicleProfiles.Get(v.StarCarType) : JunkerDefinitions.For(v.JunkerType).Profile()).Body;
            float radians = StoredTransforms.ToDegrees(v.Rotation) * (MathF.PI / 180f);
            var along = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
            var centre = v.Position + Rotate(body.Center, along);
            bool wide = body.Width >= body.Height;
            float half = MathF.Abs(body.Width - body.Height) / 2f;
            var axis = wide ? along : new Vector2(-along.Y, along.X);
            return new Capsule(centre - half * axis, centre + half * axis, MathF.Min(body.Width, body.Height) / 2f);
        }

        private static Vector2 Rotate(Vector2 p, Vector2 along) => new(p.X * along.X - p.Y * along.Y, p.X * along.Y + p.Y * along.X);

        /// <summary>The shortest distance between the two capsules' axes.</summary>
        public static float Distance(Capsule p, Capsule q)
        {
            if (SegmentsCross(p.A, p.B, q.A, q.B)) return 0f;
            return MathF.Min(MathF.Min(ToSegment(p.A, q), ToSegment(p.B, q)), MathF.Min(ToSegment(q.A, p), ToSegment(q.B, p)));
        }

        private static float ToSegment(Vector2 point, Capsule c)
        {
            var d = c.B - c.A;
            float lengthSquared = d.LengthSquared();
            float t = lengthSquared == 0f ? 0f : Math.Clamp(Vector2.Dot(point - c.A, d) / lengthSquared, 0f, 1f);
            return Vector2.Distance(point, c.A + t * d);
        }

        private static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
        {
            float Side(Vector2 p, Vector2 q, Vector2 r) => (q.X - p.X) * (r.Y - p.Y) - (q.Y - p.Y) * (r.X - p.X);
            float d1 = Side(c, d, a), d2 = Side(c, d, b), d3 = Side(a, b, c), d4 = Side(a, b, d);
            return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
        }
    }
}
