using System.Numerics;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>
/// Builds the three ramp rigs under a ramp holder whose origin is the foot of the ramp on the arena
/// floor (y up). Every section's node sits on the section's driving surface at its foot, with the
/// plank below. A hinge slides along the section before it carrying a short plank of its own, so
/// that section's surface always reaches the hinge; the section after starts at the hinge and
/// reaches back only as far as the hinge can be away from its foot, which keeps bumps out of the
/// joints however the sliders bend them.
/// </summary>
public static class RampRigBuilder
{
    /// <summary>As thick as the plates it is drawn with.</summary>
    public const float PlankThickness = Script.Art.TrackPainters.PlateThickness;
    public const float Ramp1Length = 20f;
    public const float LowerSectionLength = 10.32f;
    public const float LipZoneHeight = 14f;

    // Where the aim points stand (their heights come from the sliders).
    public const float Ramp2Holder2TargetX = 22f;
    public const float Ramp3Holder2TargetX = 20f;
    public const float Ramp3Holder3TargetX = 26f;

    public static RampHandler Build(Node rampHolder, ILevelRun run)
    {
        var ramp = rampHolder.AddComponent(new RampHandler { Run = run });
        BuildType1(rampHolder, ramp, run);
        BuildType2(rampHolder, ramp, run);
        BuildType3(rampHolder, ramp, run);
        HydraulicsBuilder.Build(rampHolder, ramp);
        ramp.StartZone = Zone(ramp, rampHolder, "RampStart", new Vector2(0.5f, 1.5f), new Vector2(3f, 3f)).AddComponent(new RampOnTrigger { Run = run });
        Zone(ramp, rampHolder, "RampFireworks", new Vector2(8f, 4f), new Vector2(1.5f, 8f)).AddComponent(new RampFireworkTrigger { Run = run });
        return ramp;
    }

    private static void BuildType1(Node rampHolder, RampHandler ramp, ILevelRun run)
    {
        ramp.Ramp1 = rampHolder.AddChild("Ramp1");
        ramp.Ramp1Holder = FootSection(ramp, ramp.Ramp1, "Ramp1Holder", Ramp1Length);
        Lip(ramp, ramp.Ramp1Holder, Ramp1Length, run);
    }

    private static void BuildType2(Node rampHolder, RampHandler ramp, ILevelRun run)
    {
        var root = ramp.Ramp2 = rampHolder.AddChild("Ramp2");
        ramp.Ramp2Holder1 = FootSection(ramp, root, "Ramp2Holder1", LowerSectionLength);
        ramp.Ramp2Pivot2 = Pivot(ramp, ramp.Ramp2Holder1, "Ramp2Pivot2", LowerSectionLength, 1.2f);
        ramp.Ramp2Holder2 = Section(ramp, root, "Ramp2Holder2", new Vector2(ramp.Ramp2Holder2_minX, 0f), -0.4f, ramp.Ramp2Holder2Section2_minX);
        ramp.Ramp2Holder2Section2 = Section(ramp, ramp.Ramp2Holder2, "Ramp2Holder2Section2", new Vector2(ramp.Ramp2Holder2Section2_minX, 0f), -ramp.Ramp2Holder2Section2_maxX, 0f);
        Lip(ramp, ramp.Ramp2Holder2Section2, 0f, run);
        ramp.Ramp2Holder2Target = root.AddChild(new Node("Ramp2Holder2Target") { LocalPosition = new Vector2(Ramp2Holder2TargetX, ramp.Ramp2Holder2Target_minY) });
    }

    private static void BuildType3(Node rampHolder, RampHandler ramp, ILevelRun run)
    {
        var root = ramp.Ramp3 = rampHolder.AddChild("Ramp3");
        ramp.Ramp3Holder1 = FootSection(ramp, root, "Ramp3Holder1", LowerSectionLength);
        ramp.Ramp3Pivot2 = Pivot(ramp, ramp.Ramp3Holder1, "Ramp3Pivot2", LowerSectionLength, 1.2f);
        var hinge = ramp.Ramp3Pivot2.Position - root.Position;
        ramp.Ramp3Holder2 = Section(ramp, root, "Ramp3Holder2", new Vector2(hinge.X, 0f), 0f, ramp.Ramp3Holder2Section2_minX + 1.2f);
        // The middle extension meets the upper hinge when both are out all the way, and never passes it.
        float extensionEnd = ramp.Ramp3Pivot3_minX + ramp.Ramp3Pivot3_maxX - ramp.Ramp3Holder2Section2_minX - ramp.Ramp3Holder2Section2_maxX;
        ramp.Ramp3Holder2Section2 = Section(ramp, ramp.Ramp3Holder2, "Ramp3Holder2Section2", new Vector2(ramp.Ramp3Holder2Section2_minX, 0f), -2.7f, extensionEnd);
        ramp.Ramp3Pivot3 = Pivot(ramp, ramp.Ramp3Holder2, "Ramp3Pivot3", ramp.Ramp3Pivot3_minX, 1.5f);
        ramp.Ramp3Holder3 = Section(ramp, ramp.Ramp3Pivot3, "Ramp3Holder3", Vector2.Zero, 0f, ramp.Ramp3Holder3Section2_minX);
        ramp.Ramp3Holder3Section2 = Section(ramp, ramp.Ramp3Holder3, "Ramp3Holder3Section2", new Vector2(ramp.Ramp3Holder3Section2_minX, 0f), -ramp.Ramp3Holder3Section2_maxX, 0f);
        Lip(ramp, ramp.Ramp3Holder3Section2, 0f, run);
        ramp.Ramp3Holder2Target = root.AddChild(new Node("Ramp3Holder2Target") { LocalPosition = new Vector2(Ramp3Holder2TargetX, ramp.Ramp3Holder2Target_minY) });
        ramp.Ramp3Holder3Target = root.AddChild(new Node("Ramp3Holder3Target") { LocalPosition = new Vector2(Ramp3Holder3TargetX, ramp.Ramp3Holder3Target_minY) });
    }

    /// <summary>The first section of a ramp, standing on the floor at its lowest tilt.</summary>
    private static Node FootSection(RampHandler ramp, Node parent, string name, float length)
    {
        var section = Section(ramp, parent, name, Vector2.Zero, 0f, length);
        section.LocalRotation = RampHandler.MinAngle;
        return section;
    }

    /// <summary>
    /// A section node at its foot with a plank from <paramref name="from"/> to <paramref name="to"/>
    /// along it; a run's plank holds the pose it was built in until the ramp is put in play.
    /// </summary>
    private static Node Section(RampHandler ramp, Node parent, string name, Vector2 position, float from, float to)
    {
        var node = parent.AddChild(new Node(name) { LocalPosition = position, Tag = "Metal" });
        ramp.Planks.Add(node.AddComponent(new BoxCollider
        {
            Size = new Vector2(to - from, PlankThickness),
            Offset = new Vector2((from + to) / 2f, -PlankThickness / 2f),
            HoldsPose = ramp.InRun,
        }));
        RampPlates.Lay(node, from, to, LevelSorting.RampPlanks);
        return node;
    }

    /// <summary>A hinge on a section with a plank reaching back along it.</summary>
    private static Node Pivot(RampHandler ramp, Node section, string name, float along, float plankBack)
    {
        var hinge = Section(ramp, section, name, new Vector2(along, 0f), -plankBack, 0f);
        var pin = hinge.AddChild(new Node("Pin") { LocalPosition = new Vector2(0f, -PlankThickness / 2f) });
        SpriteParts.Show(pin, Script.Art.ArenaArt.Get(Script.Art.TrackPiece.RampHinge), LevelSorting.TrackLayer, LevelSorting.RampHinges);
        return hinge;
    }

    /// <summary>
    /// The launch zone across the end of a ramp's last section, tall enough to catch a vehicle that
    /// already took off from a sharp joint lower down.
    /// </summary>
    private static void Lip(RampHandler ramp, Node lastSection, float end, ILevelRun run)
    {
        var lip = lastSection.AddChild(new Node("Lip") { LocalPosition = new Vector2(end, 0f) });
        lip.AddComponent(new BoxCollider { IsTrigger = true, Size = new Vector2(1f, LipZoneHeight), Offset = new Vector2(-0.5f, LipZoneHeight / 2f), Enabled = false });
        ramp.Lips.Add(lip.AddComponent(new RampTrigger { Run = run, InPlay = !ramp.InRun }));
    }

    private static Node Zone(RampHandler ramp, Node parent, string name, Vector2 centre, Vector2 size)
    {
        var zone = parent.AddChild(new Node(name));
        ramp.Zones.Add(zone.AddComponent(new BoxCollider { IsTrigger = true, Size = size, Offset = centre }));
        return zone;
    }
}
