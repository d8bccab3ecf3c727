namespace Wreckonaut.Engine;

/// <summary>A bus sources play into; its volume in decibels scales everything in it and in the groups below it.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(string name, AudioMixerGroup? parent)
    {
        Name = name;
        Parent = parent;
    }

    public string Name { get; }
    public AudioMixerGroup? Parent { get; }
    public float VolumeDb { get; set; }

    /// <summary>The linear gain through this group and all its parents.</summary>
    public float Gain => Decibels.ToLinear(VolumeDb) * (Parent?.Gain ?? 1f);
}
