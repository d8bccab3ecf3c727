using System.Numerics;
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// Compiles each kind of filter's shader once and sets its uniforms by name. A shader that fails
/// to compile is remembered as broken and never used (drawing with one crashes the process).
/// </summary>
internal sealed class RaylibShaders : IDisposable
{
    private sealed class Compiled(Shader shader) : IFilterUniforms
    {
        public readonly Shader Shader = shader;
        private readonly Dictionary<string, int> _locations = new();

        private int Location(string name)
        {
            if (!_locations.TryGetValue(name, out int location))
                _locations[name] = location = Raylib.GetShaderLocation(Shader, name);
            return location;
        }

        public void Set(string name, float value)
        {
            int location = Location(name);
            if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Float);
        }

        public void Set(string name, Vector2 value)
        {
            int location = Location(name);
            if (location >= 0) Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec2);
        }

        public void Set(string name, Color value)
        {
            int location = Location(name);
            if (location >= 0) Raylib.SetShaderValue(Shader, location, new Vector4(value.R, value.G, value.B, value.A), ShaderUniformDataType.Vec4);
        }
    }

    private readonly Dictionary<Type, Compiled?> _byKind = new();

    public bool Prepare(ScreenFilter filter) => Get(filter) != null;

    /// <summary>The filter's compiled shader with its uniforms set, or null when it does not compile.</summary>
    public Shader? Bind(ScreenFilter filter, Vector2 resolution, float time)
    {
        var compiled = Get(filter);
        if (compiled == null) return null;
        compiled.Set("resolution", resolution);
        compiled.Set("time", time);
        filter.WriteUniforms(compiled);
        return compiled.Shader;
    }

    private Compiled? Get(ScreenFilter filter)
    {
        var kind = filter.GetType();
        if (_byKind.TryGetValue(kind, out var known)) return known;
        var shader = Raylib.LoadShaderFromMemory(null, filter.FragmentShader);
        var compiled = Raylib.IsShaderValid(shader) ? new Compiled(shader) : null;
        _byKind[kind] = compiled;
        return compiled;
    }

    public void Dispose()
    {
        foreach (var compiled in _byKind.Values)
            if (compiled != null) Raylib.UnloadShader(compiled.Shader);
        _byKind.Clear();
    }
}
