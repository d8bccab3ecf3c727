using System.Numerics;
using Wreckonaut.Engine;

namespace Script.GamePlay.Controller.Scripted;

/// <summary>Notes the first thing a part of the vehicle touches once armed: where, and what it was.</summary>
public sealed class ContactProbe : Component, ICollisionListener
{
    public event Action<Vector2, string>? OnFirstContact;

    public bool Armed;

    public void OnCollisionEnter(Collision collision)
    {
        if (!Armed) return;
        Armed = false;
        var at = collision.Points.Count > 0 ? collision.Points[0] : Node.Position;
        OnFirstContact?.Invoke(at, collision.OtherTag);
    }
}
