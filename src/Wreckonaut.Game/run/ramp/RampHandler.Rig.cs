/*
 * Holds the nodes and travel limits that the slider code turns into a ramp shape, and groups those
 * nodes for the rest of RampHandler. Awake records the local pose of the moving nodes, and Shape
 * restores it before applying the sliders. A node still null at Awake is left out of that record,
 * so later restores would not reset it. The lists are built anew on each read, so they follow the
 * fields' current values.
 */
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

// The rig's nodes and tuning. Node fields are set by the scene; the float values are construction
// defaults the scene may replace, and the three "minX" starts are taken from the nodes at start.
public sealed partial class RampHandler
{
    /// <summary>
    /// Degrees at slider value 0 for the foot section of all three types; RampRigBuilder also
    /// builds them at this tilt. For type 1, a slider at 0.5 gives 12 + (30 - 12) * 0.5 = 21.
    /// </summary>
    public const float MinAngle = 12f;
    public const float Ramp1Hydraulic1MaxAngle = 30f;
    /// <summary>
    /// Type3Lower uses this limit too, so changing it alters the lower section of types 2 and 3.
    /// </summary>
    public const float Ramp2Hydraulic2MaxAngle = 28f;

    public Node? Ramp1, Ramp2, Ramp3;
    public Node? Ramp1Holder;
    /// <summary>
    /// Ramp2Holder2 hangs from the ramp's root, not from Ramp2Pivot2, so tilting the lower section
    /// does not carry it along; Type2Lower has to set its height from the hinge.
    /// </summary>
    public Node? Ramp2Holder1, Ramp2Pivot2, Ramp2Holder2, Ramp2Holder2Target, Ramp2Holder2Section2;
    public Node? Ramp3Holder1, Ramp3Pivot2, Ramp3Holder2, Ramp3Holder2Target, Ramp3Holder2Section2;
    public Node? Ramp3Pivot3, Ramp3Holder3, Ramp3Holder3Target, Ramp3Holder3Section2;

    public Node? Hydraulics_1_2, Hydraulics_1_3, Hydraulics_1_4;
    public Node? Hydraulics_2_1, Hydraulics_2_2, Hydraulics_2_3, Hydraulics_2_4;
    public Node? Hydraulics_3_1, Hydraulics_3_2, Hydraulics_3_3, Hydraulics_3_4;

    /// <summary>
    /// The Y pairs are the lowest and highest world heights. In the X pairs below, "max" is a
    /// travel applied to "min", not an end position.
    /// </summary>
    public float Ramp2Holder2Target_minY = 4.1f, Ramp2Holder2Target_maxY = 19f;
    /// <summary>
    /// Type3Lower places Ramp3Pivot2 with this pair as well: 10.32 at slider 0, 10.32 + 1 = 11.32
    /// at slider 1.
    /// </summary>
    public float Ramp2Pivot2_minX = 10.32f, Ramp2Pivot2_maxX = 1f;
    /// <summary>
    /// This travel is subtracted: 10.45 - 0.6 = 9.85 at slider 1.
    /// </summary>
    public float Ramp2Holder2_minX = 10.45f, Ramp2Holder2_maxX = 0.6f;
    public float Ramp2Holder2Section2_minX = 9.36f, Ramp2Holder2Section2_maxX = 2f;
    public float Ramp3Holder2Target_minY = 1.7f, Ramp3Holder2Target_maxY = 12f;
    /// <summary>
    /// Scaled by how far slider 3 is above slider 2: with 0.8 and 0.3 the extension stands at 2.838
    /// + 3.7 * 0.5 = 4.688.
    /// </summary>
    public float Ramp3Holder2Section2_minX = 2.838f, Ramp3Holder2Section2_maxX = 3.7f;
    public float Ramp3Pivot3_minX = 6.39f, Ramp3Pivot3_maxX = 2.3f;
    public float Ramp3Holder3Target_minY = 3.8f, Ramp3Holder3Target_maxY = 19f;
    public float Ramp3Holder3Section2_minX = 5.46f, Ramp3Holder3Section2_maxX = 2.4f;

    public float Hydraulics_1_2_yPosMin = 0.9f, Hydraulics_1_2_yPosMax = 5.35f;
    public float Hydraulics_1_3_yPosMin = 0.4f, Hydraulics_1_3_yPosMax = 10f;
    public float Hydraulics_1_4_yPosMin = 0.5f, Hydraulics_1_4_yPosMax = 15.81f;
    public float Hydraulics_2_2_yPosMin = -2.5f, Hydraulics_2_2_yPosMax = -1f;
    public float Hydraulics_2_3_yPosMin = -1.5f, Hydraulics_2_3_yPosMax = 1f;
    public float Hydraulics_2_4_yPosMin = -1.5f, Hydraulics_2_4_yPosMax = 2f;
    public float Hydraulics_3_2_yPosMin = 1f, Hydraulics_3_2_yPosMax = 2.6f;
    public float Hydraulics_3_3_yPosMin = 1f, Hydraulics_3_3_yPosMax = 6f;
    public float Hydraulics_3_4_yPosMin = 1f, Hydraulics_3_4_yPosMax = 9f;

    /// <summary>The cylinders of hydraulic set 1, 2 or 3 that move (cylinder 1 of a set only shows).</summary>
    private HydraulicCylinder[] MovingCylinders(int set) => set switch
    {
        1 => [new(Hydraulics_1_2, Hydraulics_1_2_yPosMin, Hydraulics_1_2_yPosMax), new(Hydraulics_1_3, Hydraulics_1_3_yPosMin, Hydraulics_1_3_yPosMax), new(Hydraulics_1_4, Hydraulics_1_4_yPosMin, Hydraulics_1_4_yPosMax)],
        2 => [new(Hydraulics_2_2, Hydraulics_2_2_yPosMin, Hydraulics_2_2_yPosMax), new(Hydraulics_2_3, Hydraulics_2_3_yPosMin, Hydraulics_2_3_yPosMax), new(Hydraulics_2_4, Hydraulics_2_4_yPosMin, Hydraulics_2_4_yPosMax)],
        _ => [new(Hydraulics_3_2, Hydraulics_3_2_yPosMin, Hydraulics_3_2_yPosMax), new(Hydraulics_3_3, Hydraulics_3_3_yPosMin, Hydraulics_3_3_yPosMax), new(Hydraulics_3_4, Hydraulics_3_4_yPosMin, Hydraulics_3_4_yPosMax)],
    };

    /// <summary>Every node a slider moves: the sections, hinges, extensions, aim points and rams.</summary>
    private Node?[] MovingNodes =>
    [
        Ramp1Holder,
        Ramp2Holder1, Ramp2Pivot2, Ramp2Holder2, Ramp2Holder2Target, Ramp2Holder2Section2,
        Ramp3Holder1, Ramp3Pivot2, Ramp3Holder2, Ramp3Holder2Target, Ramp3Holder2Section2,
        Ramp3Pivot3, Ramp3Holder3, Ramp3Holder3Target, Ramp3Holder3Section2,
        Hydraulics_1_2, Hydraulics_1_3, Hydraulics_1_4,
        Hydraulics_2_2, Hydraulics_2_3, Hydraulics_2_4,
        Hydraulics_3_2, Hydraulics_3_3, Hydraulics_3_4,
    ];

    /// <summary>
    /// Cylinder 1 is listed here though no slider moves it, because ShowCurrentType uses these
    /// lists to show or hide whole sets.
    /// </summary>
    private Node?[] Set2Nodes => [Hydraulics_2_1, Hydraulics_2_2, Hydraulics_2_3, Hydraulics_2_4];
    private Node?[] Set3Nodes => [Hydraulics_3_1, Hydraulics_3_2, Hydraulics_3_3, Hydraulics_3_4];
}
