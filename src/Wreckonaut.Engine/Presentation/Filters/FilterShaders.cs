/*
 * Reads shader text from embedded resources on first request and caches it by name for later
 * calls.
 */
using System.Collections.Concurrent;

namespace Wreckonaut.Engine;

/// <summary>The filters' GLSL sources, shipped inside the engine assembly.</summary>
internal static class FilterShaders
{
    private static readonly ConcurrentDictionary<string, string> Loaded = new();

    /// <summary>
    /// Racing first calls may each run Read, but one result is kept; a throw caches nothing, so the
    /// next call retries.
    /// </summary>
    public static string Get(string name) => Loaded.GetOrAdd(name, Read);

    private static string Read(string name)
    {
        var resource = $"Wreckonaut.Engine.Shaders.{name}.glsl";
        using var stream = typeof(FilterShaders).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"shader {resource} is not embedded");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
