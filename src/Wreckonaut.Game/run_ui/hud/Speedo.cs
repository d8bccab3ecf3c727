using System.Globalization;
using System.Numerics;
using Script.Data;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// One vehicle's speedometer: a rev needle sweeping from <see cref="_minNeedleRot"/> (no revs) to
/// <see cref="_maxNeedleRot"/> (full revs), in degrees anticlockwise, and the speed in whole miles
/// an hour. Large jumps of the needle are eased over a few steps instead of snapping.
/// </summary>
public sealed class Speedo : Component, ISpeedo
{
    public const float DefaultMinNeedle = 115f, DefaultMaxNeedle = -115f;
    public const float PiousMinNeedle = 90f, PiousMaxNeedle = -90f;

    /// <summary>How far below its place the speedometer waits while hidden, in canvas units.</summary>
    public const float HiddenOffset = 600f;

    /// <summary>Needle jumps larger than this many degrees are eased rather than taken at once.</summary>
    private const float EaseAboveDegrees = 5f;

    public Vehicles VehicleType;
    public Node? NeedleHolder;
    public Label? SpeedDisplay;

    private float _minNeedleRot = DefaultMinNeedle;
    private float _maxNeedleRot = DefaultMaxNeedle;
    private float _rot;
    private UIRect? _panelRect;
    private float _prevRotation;

    public float NeedleRotation => _rot;
    public float MinNeedleRotation => _minNeedleRot;
    public float MaxNeedleRotation => _maxNeedleRot;

    /// <summary>The needle's sweep for a vehicle: the Pious has a narrower dial.</summary>
    public static (float Min, float Max) NeedleRange(Vehicles vehicle) =>
        vehicle == Vehicles.Pious ? (PiousMinNeedle, PiousMaxNeedle) : (DefaultMinNeedle, DefaultMaxNeedle);

    /// <summary>A fresh speedometer: at its place but waiting below the screen, needle at rest, reading 0.</summary>
    public void Init()
    {
        _panelRect = Node.Rect();
        _panelRect.AnchoredPosition = Vector2.Zero;
        Node.LocalRotation = 0f;
        _panelRect.AnchoredPosition = new Vector2(0f, HiddenOffset);
        (_minNeedleRot, _maxNeedleRot) = NeedleRange(VehicleType);
        SetNeedle(_minNeedleRot);
        _prevRotation = _minNeedleRot;
        if (SpeedDisplay != null)
        {
            // Up 4 units: the read-out sits a touch higher on a live dial than in its template.
            var label = SpeedDisplay.Node;
            label.LocalPosition -= new Vector2(0f, 4f);
            SpeedDisplay.Text = "0";
        }
    }

    /// <summary>Revs 0..1 move the needle; the speed is printed rounded.</summary>
    public void PlotData(float revs, float speed)
    {
        float target = _minNeedleRot + (_maxNeedleRot - _minNeedleRot) * Math.Clamp(revs, 0f, 1f);
        if (MathF.Abs(_prevRotation - target) > EaseAboveDegrees)
            target = _prevRotation + (target - _prevRotation) * MathF.Min(1f, 5f * Time.DeltaTime);
        SetNeedle(target);
        _prevRotation = target;
        if (SpeedDisplay != null) SpeedDisplay.Text = MathF.Round(speed).ToString(CultureInfo.InvariantCulture);
    }

    private void SetNeedle(float degrees)
    {
        _rot = degrees;
        if (NeedleHolder != null) NeedleHolder.LocalRotation = degrees;
    }
}
