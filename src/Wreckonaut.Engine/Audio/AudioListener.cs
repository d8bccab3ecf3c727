namespace Wreckonaut.Engine;

/// <summary>The ears of the scene (usually on the main camera): spatial sources pan by where they are relative to it.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The live listener, if any.</summary>
    public static AudioListener? Current { get; private set; }

    /// <summary>World units to the side at which a fully spatial source plays from one speaker only.</summary>
    public float PanDistance { get; set; } = 20f;

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this) Current = null;
    }
}
