namespace Wreckonaut.Engine;

/// <summary>
/// Told when a solid collider starts and stops touching another. Implemented by components on the
/// collider's node or on its body's node; only active, enabled components are told.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);

    void OnCollisionExit(Collision collision) { }
}
