using AJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
using ABody = nkast.Aether.Physics2D.Dynamics.Body;
using AVec = nkast.Aether.Physics2D.Common.Vector2;
using AWeldJoint = nkast.Aether.Physics2D.Dynamics.Joints.WeldJoint;

namespace Wreckonaut.Engine;

/// <summary>Holds this body rigidly to the connected one (a door on a car) until it breaks or is switched off.</summary>
public sealed class FixedJoint : Joint
{
    internal override AJoint Create(ABody connected, ABody own, AVec connectedAnchor, AVec anchor) =>
        new AWeldJoint(connected, own, connectedAnchor, anchor, useWorldCoordinates: false);
}
