using Script.Base;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>
/// Puts the sound handler in the run scene: the announcer's source, the four banks of world
/// sounds and the stands' murmur in the gameplay effects group of the game's mixer, and the run's
/// music with its results jingles in the gameplay music group. The announcer is the profile's,
/// read from content.
/// </summary>
public static class RunAudio
{
    public const int GlassSources = 12;
    public const int ExplosionSources = 8;
    public const int MetalImpactSources = 12;
    public const int FireSources = 6;

    /// <summary>Under each announcer slot, in slot order: cheers for the stars, the horn at the green light, a gasp at the lip, a fanfare, the results jingles.</summary>
    private static IReadOnlyList<AudioClip> Reactions() =>
    [
        RunSounds.SmallCheer.Value, RunSounds.Cheer.Value, RunSounds.BigCheer.Value, RunSounds.AirHorn.Value,
        RunSounds.Gasp.Value, RunSounds.Fanfare.Value, MusicTracks.OneStar.Value, MusicTracks.TwoStars.Value,
        MusicTracks.ThreeStars.Value, RunSounds.PerfectStart.Value, MusicTracks.Record.Value, RunSounds.PoorStart.Value,
    ];

    /// <summary>The profile's announcer, or the first one when it names none that ships.</summary>
    /// An announcer whose clips cannot be read is logged and stays quiet: the crowd still answers.
    private static IReadOnlyList<AudioClip> Voice(string? announcerName)
    {
        try
        {
            var announcers = AnouncerDataHolder.Shipped;
            return announcers.GetReplicsByAnnouncerName(announcerName ?? AnouncerDataHolder.DefaultAnnouncer)
                ?? announcers.GetReplicsByAnnouncerName(AnouncerDataHolder.DefaultAnnouncer)!;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            Log.Error($"The announcer is silent: {error.Message}");
            var quiet = SoundKit.Clip("Silence", SoundKit.Silence(0.1f));
            return Enumerable.Repeat(quiet, SFXHandler.AnnouncerSlots).ToArray();
        }
    }

    public static SFXHandler Add(Scene scene, SFXHandler handler, AudioMixer mixer)
    {
        var group = scene.Require(mixer.FindGroup(RunMixer.GamePlaySFX), nameof(SFXHandler), RunMixer.GamePlaySFX);
        var musicGroup = scene.Require(mixer.FindGroup(RunMixer.GamePlayMusic), nameof(RunMusic), RunMixer.GamePlayMusic);
        var node = scene.Add(new Node(nameof(SFXHandler)));
        handler.MasterMixer = mixer;
        handler.Profile = DataManager.Data;
        if (handler.Announcer.Count == 0) handler.Announcer = Voice(handler.Profile?.AnnouncerName);
        handler.AnnouncerAudioSource = Source(node, "AnnouncerAudioSource", null, group);
        handler.Reactions = Reactions();
        handler.ReactionAudioSource = Source(node, "ReactionAudioSource", null, group);
        handler.ReactionAudioSource.Volume = 0.7f;
        handler.GlassSFX = Bank(node, "GlassSFX", RunSounds.Glass.Value, GlassSources, group, 0.7f);
        handler.ExplosionSFX = Bank(node, "ExplosionSFX", RunSounds.Explosion.Value, ExplosionSources, group, 0.9f);
        handler.MetalImpactSFX = Bank(node, "MetalImpactSFX", RunSounds.MetalImpact.Value, MetalImpactSources, group, 0.6f);
        handler.FireSFX = Bank(node, "FireSFX", RunSounds.Fire.Value, FireSources, group, 0.5f);
        var crowd = Source(node, "Crowd", RunSounds.CrowdLoop.Value, group);
        crowd.Loop = crowd.PlayOnAwake = true;
        crowd.Volume = 0.25f;
        var track = Source(node, "InGameTrack", MusicTracks.InGame.Value, musicGroup);
        track.Loop = true;
        var jingle = Source(node, "Jingle", null, musicGroup);
        jingle.Volume = 0.7f;
        handler.Music = node.AddComponent(new RunMusic { Track = track, Jingle = jingle });
        return node.AddComponent(handler);
    }

    /// <summary>
    /// Every source the scene's builders left without a group (the interface's blips, the results
    /// card's crowd and fireworks, the ramp's fireworks) plays as the run's effects, so the player's
    /// effects volume and the spotlight's mute reach it too.
    /// </summary>
    public static void RouteUngrouped(Scene scene, AudioMixer mixer)
    {
        var group = scene.Require(mixer.FindGroup(RunMixer.GamePlaySFX), nameof(GameController), RunMixer.GamePlaySFX);
        foreach (var node in scene.AllNodes())
            foreach (var source in node.GetComponents<AudioSource>())
                source.OutputGroup ??= group;
    }

    /// <summary>The stands' roar at the impact and groan at a miss, on the sound handler's node.</summary>
    public static CrowdReactions AddCrowd(SFXHandler handler, Vehicle.Player player)
    {
        var crowd = Source(handler.Node, "CrowdReaction", null, handler.AnnouncerAudioSource.OutputGroup!);
        crowd.Volume = 0.8f;
        return handler.Node.AddComponent(new CrowdReactions { Player = player, Crowd = crowd, Roar = RunSounds.BigCheer.Value, Groan = RunSounds.Groan.Value });
    }

    /// <summary>The wind and the landing of the car in flight, on the sound handler's node.</summary>
    public static FlightSounds AddFlight(SFXHandler handler, Vehicle.Player player)
    {
        var group = handler.AnnouncerAudioSource.OutputGroup!;
        var wind = Source(handler.Node, "Wind", RunSounds.Wind.Value, group);
        wind.Loop = true;
        wind.Volume = 0f;
        var landing = Source(handler.Node, "Landing", RunSounds.Landing.Value, group);
        return handler.Node.AddComponent(new FlightSounds { Player = player, Wind = wind, Landing = landing });
    }

    /// <summary>Sources of one sound, each a little higher or lower than the last so a burst of them is not one note.</summary>
    private static AudioSource[] Bank(Node parent, string name, AudioClip clip, int count, AudioMixerGroup group, float volume)
    {
        var holder = parent.AddChild(name);
        return Enumerable.Range(0, count).Select(i =>
        {
            var source = Source(holder, name + i, clip, group);
            source.Volume = volume;
            source.Pitch = 0.88f + 0.24f * (i * 7 % count) / count;
            return source;
        }).ToArray();
    }

    private static AudioSource Source(Node parent, string name, AudioClip? clip, AudioMixerGroup group) =>
        parent.AddChild(name).AddComponent(new AudioSource { Clip = clip, OutputGroup = group });
}
