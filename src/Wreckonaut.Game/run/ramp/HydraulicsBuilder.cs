using System.Numerics;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// Builds the three hydraulic sets under the ramp and gives each ram the heights that put its top
/// under the section it lifts at that section's lowest and highest: set 1 under the far end of the
/// straight ramp, set 2 under the first section of the two jointed ramps, set 3 under the middle
/// section of the three-part ramp (with the first section at its lowest).
/// </summary>
internal static class HydraulicsBuilder
{
    private static readonly float[] Set1X = [12f, 15f, 18f];
    private static readonly float[] Set2X = [3f, 5.5f, 8f];
    private static readonly float[] Set3X = [11.5f, 13f, 14.5f];

    public static void Build(Node rampHolder, RampHandler ramp)
    {
        var set1 = rampHolder.AddChild("Hydraulics_1");
        (ramp.Hydraulics_1_2, ramp.Hydraulics_1_3, ramp.Hydraulics_1_4) = Rams(set1, 1, Set1X);
        (ramp.Hydraulics_1_2_yPosMin, ramp.Hydraulics_1_2_yPosMax) = UnderTilt(Set1X[0], RampHandler.Ramp1Hydraulic1MaxAngle);
        (ramp.Hydraulics_1_3_yPosMin, ramp.Hydraulics_1_3_yPosMax) = UnderTilt(Set1X[1], RampHandler.Ramp1Hydraulic1MaxAngle);
        (ramp.Hydraulics_1_4_yPosMin, ramp.Hydraulics_1_4_yPosMax) = UnderTilt(Set1X[2], RampHandler.Ramp1Hydraulic1MaxAngle);

        ramp.Hydraulics_2_1 = Housing(rampHolder, "Hydraulics_2_1", Set2X);
        (ramp.Hydraulics_2_2, ramp.Hydraulics_2_3, ramp.Hydraulics_2_4) = Rams(rampHolder, 2, Set2X);
        (ramp.Hydraulics_2_2_yPosMin, ramp.Hydraulics_2_2_yPosMax) = UnderTilt(Set2X[0], RampHandler.Ramp2Hydraulic2MaxAngle);
        (ramp.Hydraulics_2_3_yPosMin, ramp.Hydraulics_2_3_yPosMax) = UnderTilt(Set2X[1], RampHandler.Ramp2Hydraulic2MaxAngle);
        (ramp.Hydraulics_2_4_yPosMin, ramp.Hydraulics_2_4_yPosMax) = UnderTilt(Set2X[2], RampHandler.Ramp2Hydraulic2MaxAngle);

        ramp.Hydraulics_3_1 = Housing(rampHolder, "Hydraulics_3_1", Set3X);
        (ramp.Hydraulics_3_2, ramp.Hydraulics_3_3, ramp.Hydraulics_3_4) = Rams(rampHolder, 3, Set3X);
        (ramp.Hydraulics_3_2_yPosMin, ramp.Hydraulics_3_2_yPosMax) = UnderMiddle(ramp, Set3X[0]);
        (ramp.Hydraulics_3_3_yPosMin, ramp.Hydraulics_3_3_yPosMax) = UnderMiddle(ramp, Set3X[1]);
        (ramp.Hydraulics_3_4_yPosMin, ramp.Hydraulics_3_4_yPosMax) = UnderMiddle(ramp, Set3X[2]);
    }

    /// <summary>
    /// Three rams: the moving node is the top of a long rod that reaches down behind the floor; its
    /// sleeve stands on the floor and, for sets 2 and 3, belongs to the set's housing so it hides with it.
    /// </summary>
    private static (Node, Node, Node) Rams(Node parent, int set, float[] xs)
    {
        Node Ram(int i)
        {
            var rod = parent.AddChild(new Node($"Hydraulics_{set}_{i + 2}") { LocalPosition = new Vector2(xs[i], 0f) });
            SpriteParts.Show(rod, RampLooks.Rod.Value, new Vector2(RampLooks.RodWidth, RampLooks.RodLength), new Vector2(0.5f, 1f), LevelSorting.TrackLayer, LevelSorting.HydraulicRods);
            var sleeve = parent.AddChild(new Node("Sleeve") { LocalPosition = new Vector2(xs[i], 0f) });
            if (parent.Find($"Hydraulics_{set}_1") is { } housing) sleeve.SetParent(housing, keepWorld: true);
            SpriteParts.Show(sleeve, RampLooks.Sleeve.Value, RampLooks.SleeveSize, new Vector2(0.5f, 0f), LevelSorting.TrackLayer, LevelSorting.HydraulicSleeves);
            return rod;
        }
        return (Ram(0), Ram(1), Ram(2));
    }

    /// <summary>The pump housing on the floor under a set's rams.</summary>
    private static Node Housing(Node parent, string name, float[] xs)
    {
        var housing = parent.AddChild(new Node(name) { LocalPosition = new Vector2((xs[0] + xs[^1]) / 2f, 0f) });
        SpriteParts.Show(housing, RampLooks.Housing.Value, RampLooks.HousingSize, new Vector2(0.5f, 0f), LevelSorting.TrackLayer, LevelSorting.HydraulicSleeves + 1);
        return housing;
    }

    /// <summary>Heights of the underside of a section tilted about the ramp's foot, at its lowest and highest tilt.</summary>
    private static (float, float) UnderTilt(float x, float maxAngle) =>
        (Underside(Vector2.Zero, RampHandler.MinAngle, x), Underside(Vector2.Zero, maxAngle, x));

    private static (float, float) UnderMiddle(RampHandler ramp, float x)
    {
        float tilt = RampHandler.MinAngle * MathF.PI / 180f;
        var hinge = RampRigBuilder.LowerSectionLength * new Vector2(MathF.Cos(tilt), MathF.Sin(tilt));
        float AngleTo(float targetY) => MathF.Atan2(targetY - hinge.Y, RampRigBuilder.Ramp3Holder2TargetX - hinge.X) * 180f / MathF.PI;
        return (Underside(hinge, AngleTo(ramp.Ramp3Holder2Target_minY), x), Underside(hinge, AngleTo(ramp.Ramp3Holder2Target_maxY), x));
    }

    private static float Underside(Vector2 foot, float degrees, float x)
    {
        float radians = degrees * MathF.PI / 180f;
        return foot.Y + (x - foot.X) * MathF.Tan(radians) - RampRigBuilder.PlankThickness / MathF.Cos(radians);
    }
}
