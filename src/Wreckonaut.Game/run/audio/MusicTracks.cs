using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>
/// The game's music, shipped in content/Audio/Music (made by tools/audio): the menus' main track, the
/// in-game track, and the results jingles. Each is read once; one that cannot be read is logged and
/// stays silent rather than stopping the game.
/// </summary>
public static class MusicTracks
{
    public const string Folder = "Music";

    private static readonly List<string> Shipped = [];

    public static readonly Lazy<AudioClip> Main = Track("MainTrack");
    public static readonly Lazy<AudioClip> InGame = Track("InGameTrack");
    public static readonly Lazy<AudioClip> OneStar = Track("JingleOneStar");
    public static readonly Lazy<AudioClip> TwoStars = Track("JingleTwoStars");
    public static readonly Lazy<AudioClip> ThreeStars = Track("JingleThreeStars");
    public static readonly Lazy<AudioClip> Record = Track("JingleRecord");

    /// <summary>
    /// Starts decoding the two long tracks on a worker while the game boots, so the title, which
    /// plays them, does not wait a few hundred milliseconds for them; whoever asks first waits for the rest.
    /// </summary>
    public static void DecodeInBackground() => Task.Run(() => (Main.Value, InGame.Value));

    /// <summary>Every shipped piece, by its file name.</summary>
    public static IReadOnlyList<string> Names => Shipped;

    private static Lazy<AudioClip> Track(string name)
    {
        Shipped.Add(name);
        return new(() => Read(name));
    }

    private static AudioClip Read(string name)
    {
        try
        {
            return AudioClip.FromContent(Path.Combine(Folder, name));
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Error($"The music '{name}' is silent: {error.Message}");
            return SoundKit.Clip(name, SoundKit.Silence(0.5f));
        }
    }
}
