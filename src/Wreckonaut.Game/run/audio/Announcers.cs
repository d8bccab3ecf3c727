using Wreckonaut.Engine;

namespace Script.GamePlay.Audio;

/// <summary>One announcer: its name (the shop item's product identifier) and its clips, the twelve slots first.</summary>
public sealed record AnouncerData(string AnouncerName, IReadOnlyList<AudioClip> Replicks);

/// <summary>One announcer's clip of a given name, for the shop's sample.</summary>
public sealed record TestReplic(AudioClip? Replic, string AnnouncerName);

/// <summary>
/// The shipped announcers, read from content/Audio/Announcers/NAME/CLIP: the twelve slot clips,
/// named as the slots, and the sample line.
/// </summary>
public sealed class AnouncerDataHolder
{
    public const string SampleReplic = "Wreckonaut stadium 6";
    public const string DefaultAnnouncer = "Arena Announcer 1";
    public static readonly string[] Names = Enumerable.Range(1, 5).Select(i => $"Arena Announcer {i}").ToArray();

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, AnouncerDataHolder> _shipped = new();

    /// <summary>The announcers in the content folder, read once for each folder (a failed read is tried again next time).</summary>
    public static AnouncerDataHolder Shipped => _shipped.GetOrAdd(Folders.Content, _ => new AnouncerDataHolder(Names.Select(Load).ToArray()));

    public IReadOnlyList<AnouncerData> AllAnouncerData { get; }

    public AnouncerDataHolder(IReadOnlyList<AnouncerData> all) => AllAnouncerData = all;

    /// <summary>The clips of the first announcer of that name; none when there is no such announcer.</summary>
    public IReadOnlyList<AudioClip>? GetReplicsByAnnouncerName(string announcerName) =>
        AllAnouncerData.FirstOrDefault(a => a.AnouncerName == announcerName)?.Replicks;

    public IReadOnlyList<TestReplic> GetTestReplics(string replicName) =>
        AllAnouncerData.Select(a => new TestReplic(a.Replicks.FirstOrDefault(c => c.Name == replicName), a.AnouncerName)).ToArray();

    private static AnouncerData Load(string name)
    {
        var clips = Enum.GetNames<AnnouncerSlot>().Append(SampleReplic)
            .Select(clip => AudioClip.FromContent(Path.Combine("Announcers", name, clip)))
            .ToArray();
        return new AnouncerData(name, clips);
    }
}
