namespace Wreckonaut.Engine;

/// <summary>Told once when a joint on (or connected to) this node's body breaks under load.</summary>
public interface IJointBreakListener
{
    void OnJointBreak(Joint joint);
}
