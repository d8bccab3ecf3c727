using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using ARevoluteJoint = nkast.Aether.Physics2D.Dynamics.Joints.RevoluteJoint;

namespace Wreckonaut.Engine;

/// <summary>Pins this body to the connected one at the anchor; it turns freely, or between limits.</summary>
public sealed class HingeJoint : Joint
{
    private bool _useLimits;
    private float _lowerAngle, _upperAngle;

    public bool UseLimits { get => _useLimits; set { _useLimits = value; Apply(); } }

    /// <summary>Degrees of this body relative to the connected one, from its angle when joined.</summary>
    public float LowerAngle { get => _lowerAngle; set { _lowerAngle = value; Apply(); } }

    public float UpperAngle { get => _upperAngle; set { _upperAngle = value; Apply(); } }

    /// <summary>Degrees turned relative to the connected body since the joint was made.</summary>
    public float Angle => ((Aether as ARevoluteJoint)?.JointAngle ?? 0f) * AetherMath.RadToDeg;

    internal override AJoint Create(ABody connected, ABody own, AVec connectedAnchor, AVec anchor)
    {
        var joint = new ARevoluteJoint(connected, own, connectedAnchor, anchor, useWorldCoordinates: false);
        Configure(joint);
        return joint;
    }

    private void Apply()
    {
        if (Aether is ARevoluteJoint joint) Configure(joint);
    }

    private void Configure(ARevoluteJoint joint)
    {
        joint.LimitEnabled = _useLimits;
        joint.SetLimits(_lowerAngle * AetherMath.DegToRad, _upperAngle * AetherMath.DegToRad);
    }
}
