using System.Numerics;
using Script.Art;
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
    private static readonly float[] Set1X = [13.8f, 15.4f, 17f];
    private static readonly float[] Set2X = [3f, 5.5f, 8f];
    private static readonly float[] Set3X = [10.8f, 11.8f, 12.8f];

    /// <summary>Long enough to reach from the highest ram top down behind the floor.</summary>
    public const float RodLength = 24f;
    private const float HousingHeight = 0.7f;

    /// <summary>How far below the section a cylinder's top stays when the section is at its lowest.</summary>
    private const float CylinderClearance = 0.15f;

    /// <summary>The plain base plate a set's rams stand in (the arena's art has cylinders and rods only).</summary>
    private static readonly Lazy<Picture> HousingLook = new(() => SpriteParts.Panel("HydraulicHousing", new Vector2(4f, HousingHeight), Color.FromHex("#3C4654"), Color.FromHex("#22252A")));

    public static void Build(Node rampHolder, RampHandler ramp)
    {
        var set1 = Set1X.Select(x => UnderTilt(x, RampHandler.Ramp1Hydraulic1MaxAngle)).ToArray();
        (ramp.Hydraulics_1_2_yPosMin, ramp.Hydraulics_1_2_yPosMax) = set1[0];
        (ramp.Hydraulics_1_3_yPosMin, ramp.Hydraulics_1_3_yPosMax) = set1[1];
        (ramp.Hydraulics_1_4_yPosMin, ramp.Hydraulics_1_4_yPosMax) = set1[2];
        (ramp.Hydraulics_1_2, ramp.Hydraulics_1_3, ramp.Hydraulics_1_4) = Rams(rampHolder.AddChild("Hydraulics_1"), null, 1, Set1X, set1);

        var set2 = Set2X.Select(x => UnderTilt(x, RampHandler.Ramp2Hydraulic2MaxAngle)).ToArray();
        (ramp.Hydraulics_2_2_yPosMin, ramp.Hydraulics_2_2_yPosMax) = set2[0];
        (ramp.Hydraulics_2_3_yPosMin, ramp.Hydraulics_2_3_yPosMax) = set2[1];
        (ramp.Hydraulics_2_4_yPosMin, ramp.Hydraulics_2_4_yPosMax) = set2[2];
        ramp.Hydraulics_2_1 = Housing(rampHolder, "Hydraulics_2_1", Set2X);
        (ramp.Hydraulics_2_2, ramp.Hydraulics_2_3, ramp.Hydraulics_2_4) = Rams(rampHolder, ramp.Hydraulics_2_1, 2, Set2X, set2);

        var set3 = Set3X.Select(x => UnderMiddle(ramp, x)).ToArray();
        (ramp.Hydraulics_3_2_yPosMin, ramp.Hydraulics_3_2_yPosMax) = set3[0];
        (ramp.Hydraulics_3_3_yPosMin, ramp.Hydraulics_3_3_yPosMax) = set3[1];
        (ramp.Hydraulics_3_4_yPosMin, ramp.Hydraulics_3_4_yPosMax) = set3[2];
        ramp.Hydraulics_3_1 = Housing(rampHolder, "Hydraulics_3_1", Set3X);
        (ramp.Hydraulics_3_2, ramp.Hydraulics_3_3, ramp.Hydraulics_3_4) = Rams(rampHolder, ramp.Hydraulics_3_1, 3, Set3X, set3);
    }

    /// <summary>
    /// Three rams: the moving node is the top of a long rod that reaches down behind the floor; its
    /// cylinder stands sunk into the floor so its top stays under the section, and for sets 2 and 3 it
    /// belongs to the set's housing so it hides with it.
    /// </summary>
    private static (Node, Node, Node) Rams(Node parent, Node? housing, int set, float[] xs, (float Min, float Max)[] heights)
    {
        var cylinder = ArenaArt.Get(TrackPiece.PistonBarrel);
        Node Ram(int i)
        {
            var rod = parent.AddChild(new Node($"Hydraulics_{set}_{i + 2}") { LocalPosition = new Vector2(xs[i], 0f) });
            var rodLook = SpriteParts.Show(rod, ArenaArt.Get(TrackPiece.PistonRod), LevelSorting.TrackLayer, LevelSorting.HydraulicRods);
            rodLook.Size = rodLook.Size with { Y = RodLength };
            rodLook.Pivot = rodLook.Pivot with { Y = 1f };
            float top = MathF.Min(cylinder.Size.Y, heights[i].Min - CylinderClearance);
            var barrel = (housing ?? parent).AddChild(new Node("Cylinder"));
            barrel.Position = parent.TransformPoint(new Vector2(xs[i], top - cylinder.Size.Y));
            SpriteParts.Show(barrel, cylinder, LevelSorting.TrackLayer, LevelSorting.HydraulicSleeves);
            return rod;
        }
        return (Ram(0), Ram(1), Ram(2));
    }

    /// <summary>The pump housing on the floor under a set's rams.</summary>
    private static Node Housing(Node parent, string name, float[] xs)
    {
        var housing = parent.AddChild(new Node(name) { LocalPosition = new Vector2((xs[0] + xs[^1]) / 2f, 0f) });
        SpriteParts.Show(housing, HousingLook.Value, new Vector2(xs[^1] - xs[0] + 1.2f, HousingHeight), new Vector2(0.5f, 0f), LevelSorting.TrackLayer, LevelSorting.HydraulicSleeves + 1);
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
