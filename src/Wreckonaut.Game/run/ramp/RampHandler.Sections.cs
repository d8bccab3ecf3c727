using Wreckonaut.Engine;
using static Script.GamePlay.Ramp.RampMotion;

namespace Script.GamePlay.Ramp;

// What each slider does to each ramp type. Lower sections tilt about their base and push their hinge
// out along themselves; upper sections sit at a hinge and point at a target that the slider lifts,
// while their extension slides out.
public sealed partial class RampHandler
{
    /// <summary>
    /// Makes the ramp's shape from the slider values: every moving node goes back to its pose as
    /// built, the sections of types 2 and 3 to their lowest, then sliders 3, 2 and 1 move the current
    /// type in that order. Nothing of an earlier shape is read, so equal values give equal bits.
    /// </summary>
    private void Shape()
    {
        _built.Restore();
        _ramp3Section1Percentage = _ramp3Section2Percentage = 0f;
        Type2Upper(0f);
        Type2Lower(0f);
        Type3Middle(0f);
        Type3Top(0f);
        for (int slider = 3; slider >= 1; slider--) ApplySlider(slider, _sliders[slider - 1]);
    }

    private void ApplySlider(int slider, float p)
    {
        switch (CurrentRampType, slider)
        {
            case (1, _): Type1Tilt(p); break;
            case (2, 1): Type2Upper(p); break;
            case (2, 2): Type2Lower(p); break;
            case (3, 1): Type3Top(p); break;
            case (3, 2): Type3Lower(p); break;
            case (3, 3): Type3Middle(p); break;
        }
    }

    private void Type1Tilt(float p)
    {
        SetLocalRotation(Ramp1Holder, Lerp(MinAngle, Ramp1Hydraulic1MaxAngle, p));
        ExtendHydraulics(1, p);
    }

    private void Type2Upper(float p) =>
        RaiseLastSection(p, Ramp2Holder2, Ramp2Pivot2, Ramp2Holder2Section2, Ramp2Holder2Section2_minX, Ramp2Holder2Section2_maxX,
            Ramp2Holder2Target, Ramp2Holder2Target_minY, Ramp2Holder2Target_maxY);

    private void Type2Lower(float p)
    {
        SetLocalRotation(Ramp2Holder1, Lerp(MinAngle, Ramp2Hydraulic2MaxAngle, p));
        SetLocalX(Ramp2Pivot2, Ramp2Pivot2_minX + Ramp2Pivot2_maxX * p);
        SetLocalX(Ramp2Holder2, Ramp2Holder2_minX - Ramp2Holder2_maxX * p);
        SetY(Ramp2Holder2, PositionOf(Ramp2Pivot2).Y - 0.5f * p);
        Aim(Ramp2Holder2, PositionOf(Ramp2Holder2), Ramp2Holder2Target);
        ExtendHydraulics(2, p);
    }

    private void Type3Lower(float p)
    {
        _ramp3Section1Percentage = p;
        SetLocalRotation(Ramp3Holder1, Lerp(MinAngle, Ramp2Hydraulic2MaxAngle, p));
        SetLocalX(Ramp3Pivot2, Ramp2Pivot2_minX + Ramp2Pivot2_maxX * p);
        SetY(Ramp3Holder2, PositionOf(Ramp3Pivot2).Y);
        Aim(Ramp3Holder2, PositionOf(Ramp3Holder2), Ramp3Holder2Target);
        SlideType3Middle();
        // The top section rides on the upper hinge; aiming it again keeps the launch angle its own target sets.
        Aim(Ramp3Holder3, PositionOf(Ramp3Pivot3), Ramp3Holder3Target);
        ExtendHydraulics(2, p);
    }

    private void Type3Middle(float p)
    {
        _ramp3Section2Percentage = p;
        SlideType3Middle();
        SetY(Ramp3Holder2Target, Lerp(Ramp3Holder2Target_minY, Ramp3Holder2Target_maxY, p));
        Aim(Ramp3Holder2, PositionOf(Ramp3Pivot2), Ramp3Holder2Target);
        SetY(Ramp3Holder3, PositionOf(Ramp3Pivot3).Y);
        Aim(Ramp3Holder3, PositionOf(Ramp3Pivot3), Ramp3Holder3Target);
        ExtendHydraulics(3, p);
    }

    private void Type3Top(float p) =>
        RaiseLastSection(p, Ramp3Holder3, Ramp3Pivot3, Ramp3Holder3Section2, Ramp3Holder3Section2_minX, Ramp3Holder3Section2_maxX,
            Ramp3Holder3Target, Ramp3Holder3Target_minY, Ramp3Holder3Target_maxY);

    /// <summary>
    /// Slider 1 of the jointed ramps: the last section's extension slides out, its aim point rises,
    /// and the section turns to it from its hinge; hydraulic set 1 follows.
    /// </summary>
    private void RaiseLastSection(float p, Node? section, Node? hinge, Node? extension, float extensionStart, float extensionTravel,
        Node? target, float targetLowest, float targetHighest)
    {
        SetLocalX(extension, extensionStart + extensionTravel * p);
        SetY(target, Lerp(targetLowest, targetHighest, p));
        Aim(section, PositionOf(hinge), target);
        ExtendHydraulics(1, p);
    }

    /// <summary>The middle section of type 3 only lengthens by as much as its slider is above the lower one.</summary>
    private void SlideType3Middle()
    {
        float q = MathF.Max(0f, _ramp3Section2Percentage - _ramp3Section1Percentage);
        SetLocalX(Ramp3Holder2Section2, Ramp3Holder2Section2_minX + Ramp3Holder2Section2_maxX * q);
        SetLocalX(Ramp3Pivot3, Ramp3Pivot3_minX + Ramp3Pivot3_maxX * q);
    }

    private void ExtendHydraulics(int set, float p)
    {
        foreach (var cylinder in MovingCylinders(set)) cylinder.Extend(p);
    }
}
