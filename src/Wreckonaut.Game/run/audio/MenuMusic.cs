using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>
/// A menu screen that brings the music back as it opens: after a run the in-game track, left silent
/// by the run, fades up to the player's music volume (before the first run the main track plays on).
/// </summary>
public sealed class MenuMusic : Component
{
    public MusicPlayer Player = null!;

    protected override void Start() => Player.FadeUp(1f);
}
