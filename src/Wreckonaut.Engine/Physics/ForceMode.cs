namespace Wreckonaut.Engine;

/// <summary>A force acts over the next step (N, N·m); an impulse changes velocity at once (N·s, N·m·s).</summary>
public enum ForceMode
{
    Force,
    Impulse,
}
