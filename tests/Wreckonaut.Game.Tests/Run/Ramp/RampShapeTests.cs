/*
 * Checks the geometry of the three ramp rigs as their sliders move, using the rig that RampTest
 * builds. Each test picks a ramp type, sends slider values straight to the rig without the panel,
 * and compares angles, pivots and hydraulics with values worked out from the rig's own limits. The
 * resulting shape must depend only on the current slider values, not on the path that led to them.
 */
using System.Numerics;
using Script.GamePlay.Ramp;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Run.Ramp;

public class RampShapeTests : RampTest
{
    /// <summary>
    /// Direction in degrees from a point to a node in world space, measured from the positive X
    /// axis, to compare with a node's world rotation.
    /// </summary>
    private static float AngleTo(Vector2 from, Node target) =>
        MathF.Atan2(target.Position.Y - from.Y, target.Position.X - from.X) * 180f / MathF.PI;

    /// <summary>
    /// The angle is 12 + 18 * p with p held between 0 and 1, so 0.5 gives 21 and 1.5 stays at 30.
    /// The values sent to sliders 2 and 3 must leave it unchanged.
    /// </summary>
    [Theory]
    [InlineData(0f, 12f)]
    [InlineData(0.5f, 21f)]
    [InlineData(1f, 30f)]
    [InlineData(1.5f, 30f)]
    public void The_straight_ramp_tilts_from_12_to_30_degrees_with_its_slider_whatever_the_hidden_two_hold(float p, float degrees)
    {
        Rig.OnHydraulicSliderChanged(p, 1);
        Rig.OnHydraulicSliderChanged(1f - p, 2);
        Rig.OnHydraulicSliderChanged(0.5f, 3);
        Assert.Equal(degrees, Rig.Ramp1Holder!.LocalRotation, 4);
        // The hydraulic's height follows the same clamped value, so it stops at its maximum when
        // the slider is pushed past 1.
        Assert.Equal(Rig.Hydraulics_1_4_yPosMin + (Rig.Hydraulics_1_4_yPosMax - Rig.Hydraulics_1_4_yPosMin) * Math.Clamp(p, 0f, 1f), Rig.Hydraulics_1_4!.Position.Y, 4);
    }

    [Fact]
    public void The_two_part_ramp_tilts_its_first_section_and_points_its_second_at_the_lifted_target()
    {
        SwitchTo(2);
        Rig.OnHydraulicSliderChanged(1f, 2);
        Rig.OnHydraulicSliderChanged(0.5f, 1);

        Assert.Equal(28f, Rig.Ramp2Holder1!.LocalRotation, 4);
        Assert.Equal(Rig.Ramp2Pivot2_minX + 1f, Rig.Ramp2Pivot2!.LocalPosition.X, 4);
        // Slider 1 at 0.5 lifts the target halfway between its ends, (4.1 + 19) / 2 = 11.55.
        Assert.Equal((4.1f + 19f) / 2f, Rig.Ramp2Holder2Target!.Position.Y, 4);
        // The angle is measured from the pivot, although the second section itself sits 0.5 below
        // it, as the last assert checks.
        Assert.Equal(AngleTo(Rig.Ramp2Pivot2.Position, Rig.Ramp2Holder2Target), Rig.Ramp2Holder2!.Rotation, 3);
        Assert.Equal(Rig.Ramp2Holder2Section2_minX + 1f, Rig.Ramp2Holder2Section2!.LocalPosition.X, 4);
        Assert.Equal(Rig.Ramp2Pivot2.Position.Y - 0.5f, Rig.Ramp2Holder2.Position.Y, 4);
    }

    /// <summary>
    /// Travel is the middle value minus the lower one, but never below zero: 0.9 - 0.2 = 0.7, while
    /// 0.4 - 0.7 counts as 0.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.4f, 0f)]
    [InlineData(0.4f, 0.4f, 0f)]
    [InlineData(0.2f, 0.9f, 0.7f)]
    public void The_middle_of_the_three_part_ramp_only_lengthens_by_how_far_its_slider_is_above_the_lower_one(float lower, float middle, float travel)
    {
        SwitchTo(3);
        Rig.OnHydraulicSliderChanged(lower, 2);
        Rig.OnHydraulicSliderChanged(middle, 3);

        // The maxX field acts as the length of the travel added to minX, not as an end coordinate.
        Assert.Equal(Rig.Ramp3Holder2Section2_minX + Rig.Ramp3Holder2Section2_maxX * travel, Rig.Ramp3Holder2Section2!.LocalPosition.X, 4);
        Assert.Equal(Rig.Ramp3Pivot3_minX + Rig.Ramp3Pivot3_maxX * travel, Rig.Ramp3Pivot3!.LocalPosition.X, 4);
    }

    [Fact]
    public void The_top_of_the_three_part_ramp_keeps_pointing_at_its_target_when_the_lower_slider_moves()
    {
        SwitchTo(3);
        Rig.OnHydraulicSliderChanged(0.6f, 1);
        Rig.OnHydraulicSliderChanged(0.8f, 3);
        // The lower slider moves last on purpose: it shifts the pivot that carries the top
        // section, so the top has to be aimed again without its own slider changing.
        Rig.OnHydraulicSliderChanged(1f, 2);

        Assert.Equal(AngleTo(Rig.Ramp3Pivot3!.Position, Rig.Ramp3Holder3Target!), Rig.Ramp3Holder3!.Rotation, 3);
        Assert.Equal(Rig.Ramp3Pivot3.Position, Rig.Ramp3Holder3.Position);
        Assert.Equal(Rig.Ramp3Pivot2!.Position.Y, Rig.Ramp3Holder2!.Position.Y, 4);
    }

    [Fact]
    public void Switching_type_shows_that_ramp_with_its_hydraulic_sets_at_their_lowest()
    {
        SwitchTo(3);
        Rig.OnHydraulicSliderChanged(1f, 3);
        Assert.True(Rig.Hydraulics_3_3!.ActiveInHierarchy);

        SwitchTo(2);

        Assert.Equal([false, true, false], new[] { Rig.Ramp1!, Rig.Ramp2!, Rig.Ramp3! }.Select(n => n.ActiveInHierarchy));
        Assert.All(new[] { Rig.Hydraulics_2_1!, Rig.Hydraulics_2_4!, Rig.Hydraulics_1_2! }, n => Assert.True(n.ActiveInHierarchy));
        Assert.All(new[] { Rig.Hydraulics_3_1!, Rig.Hydraulics_3_3! }, n => Assert.False(n.ActiveInHierarchy));
        // The set for the third section is hidden by now, yet it must be lowered too, or its old
        // height would show when type 3 returns.
        Assert.Equal(Rig.Hydraulics_3_3_yPosMin, Rig.Hydraulics_3_3.Position.Y, 4);
        Assert.Equal(Rig.Ramp3Holder2Target_minY, Rig.Ramp3Holder2Target!.Position.Y, 4);

        SwitchTo(1);
        Assert.False(Rig.Hydraulics_2_2!.ActiveInHierarchy);
        Assert.True(Rig.Ramp1.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void The_shape_follows_the_slider_values_to_the_last_bit_whatever_order_they_were_dragged_in(int type)
    {
        // The type is set only once, so each history starts from the pose the one before it left.
        // All of them end on 0.8, 0.3 and 0.4 for sliders 1, 2 and 3.
        SwitchTo(type);
        (int Slider, float Value)[][] histories =
        [
            [(3, 0.4f), (2, 0.3f), (1, 0.8f)],
            [(1, 0.8f), (2, 0.3f), (3, 0.4f)],
            [(2, 1f), (1, 0.1f), (3, 0.9f), (2, 0.3f), (1, 0.6f), (3, 0.4f), (1, 0.8f)],
            [(2, 0.3f), (3, 0.4f), (1, 0.8f)],
        ];
        var shapes = histories.Select(history =>
        {
            foreach (var (slider, value) in history) Rig.OnHydraulicSliderChanged(value, slider);
            return Pose();
        }).ToList();

        // Poses are compared as the raw bits of their floats, so even a rounding difference from
        // another order of calculation fails.
        Assert.All(shapes, shape => Assert.Equal(shapes[0], shape));
    }

    /// <summary>Every node of the rig with its local position and rotation, to the last bit.</summary>
    private string Pose() => string.Join("\n", Rig.Node.SelfAndDescendants().Select(n =>
        $"{n.Name} {BitConverter.SingleToInt32Bits(n.LocalPosition.X)} {BitConverter.SingleToInt32Bits(n.LocalPosition.Y)} {BitConverter.SingleToInt32Bits(n.LocalRotation)}"));

    private void SwitchTo(int type) => Rig.rampTypeChanged(type);

    [Theory]
    [InlineData(1, new[] { "AnalyticsHandler::Log - ftue_rampdrag" })]
    [InlineData(0, new string[0])]
    public void Dragging_the_ramp_after_the_eighth_first_time_step_reports_the_ninth_once(int eighthStepReported, string[] reported)
    {
        SceneManager.ActiveScene!.Add("Analytics").AddComponent<Script.Services.AnalyticsHandler>();
        // The step before must already be stored as reported; with 0 here neither drag may log
        // anything. With 1 the first drag logs and the second stays silent.
        Prefs.SetInt("ftue_8", eighthStepReported);

        Rig.OnHydraulicSliderChanged(0.3f, 1);
        Rig.OnHydraulicSliderChanged(0.6f, 1);

        Assert.Equal(reported, LogLines.Messages.Where(m => m.StartsWith("AnalyticsHandler::Log")));
    }
}
