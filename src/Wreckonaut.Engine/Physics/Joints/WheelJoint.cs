using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWheelJoint = nkast.Aether.Physics2D.Dynamics.Joints.WheelJoint;

namespace Wreckonaut.Engine;

/// <summary>
/// Put on a wheel's node and connected to the chassis: the wheel turns freely about its anchor and
/// slides along the suspension axis through the chassis's connected anchor, held by a spring.
/// The suspension is on by default; the motor is off until <see cref="UseMotor"/> is set.
/// </summary>
public sealed class WheelJoint : Joint
{
    private WheelSuspension _suspension = WheelSuspension.Default;
    private JointMotor _motor = JointMotor.Default;
    private bool _useMotor;

    public WheelSuspension Suspension { get => _suspension; set { _suspension = value; Apply(); } }

    public JointMotor Motor { get => _motor; set { _motor = value; Apply(); } }

    public bool UseMotor { get => _useMotor; set { _useMotor = value; Apply(); } }

    /// <summary>How far the wheel has travelled along the suspension axis from the connected anchor, m.</summary>
    public float Translation => (Aether as AWheelJoint)?.JointTranslation ?? 0f;

    /// <summary>The wheel's turning speed relative to the chassis, degrees per second (clockwise positive, as the motor).</summary>
    public float Speed => -((Aether as AWheelJoint)?.JointSpeed ?? 0f) * AetherMath.RadToDeg;

    internal override AJoint Create(ABody connected, ABody own, AVec connectedAnchor, AVec anchor)
    {
        var joint = new AWheelJoint(connected, own, anchor, WorldAxis(connected), useWorldCoordinates: false)
        {
            LocalAnchorA = connectedAnchor,
        };
        Configure(joint);
        return joint;
    }

    private void Apply()
    {
        if (Aether is AWheelJoint joint) Configure(joint);
    }

    private void Configure(AWheelJoint joint)
    {
        joint.Axis = WorldAxis(joint.BodyA);
        joint.Frequency = _suspension.Frequency;
        joint.DampingRatio = _suspension.DampingRatio;
        joint.MotorEnabled = _useMotor;
        // Aether's motor speed is radians per second anticlockwise: rolling towards +x is negative there.
        joint.MotorSpeed = -_motor.MotorSpeed * AetherMath.DegToRad;
        joint.MaxMotorTorque = _motor.MaxMotorTorque;
    }

    // Aether takes the axis as a world vector and fixes it in the connected body's frame.
    private AVec WorldAxis(ABody connected) =>
        AetherMath.Rotate(AetherMath.Direction(_suspension.Angle), connected.Rotation).ToAether();
}
