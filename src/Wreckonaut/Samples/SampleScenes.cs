using Wreckonaut.Engine;

namespace Wreckonaut.Samples;

/// <summary>Small engine scenes that run instead of the game (<c>--sample NAME</c>) for trying the engine out, screenshots and benchmarks.</summary>
public static class SampleScenes
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal)
    {
        ["presentation"] = scene => PresentationScenario.Build(scene),
        ["filters"] = scene => PresentationScenario.Build(scene, allFilters: true),
        ["crashstack"] = CrashStackSample.Build,
        ["stack"] = StackSample.Build,
        ["longline"] = LongLineSample.Build,
        ["arabic"] = ArabicLabelSample.Build,
    };

    public static IEnumerable<string> Names => Builders.Keys;

    public static bool Exists(string name) => Builders.ContainsKey(name);

    public static void Load(string name)
    {
        SceneManager.Register(name, Builders[name]);
        SceneManager.Load(name);
    }
}
