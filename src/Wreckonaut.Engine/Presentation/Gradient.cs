namespace Wreckonaut.Engine;

/// <summary>Colours along 0..1, blended linearly between stops (used for fills and colour over a lifetime).</summary>
public sealed class Gradient
{
    private readonly (float At, Color Color)[] _stops;

    /// <summary>Stops as (position 0..1, colour); they are sorted by position.</summary>
    public Gradient(params (float At, Color Color)[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("a gradient needs at least one stop", nameof(stops));
        _stops = stops.OrderBy(s => s.At).ToArray();
    }

    public Gradient(Color from, Color to) : this((0f, from), (1f, to)) { }

    public IReadOnlyList<(float At, Color Color)> Stops => _stops;

    public Color Evaluate(float t)
    {
        if (t <= _stops[0].At) return _stops[0].Color;
        for (int i = 1; i < _stops.Length; i++)
        {
            var (at, color) = _stops[i];
            if (t > at) continue;
            var (prevAt, prevColor) = _stops[i - 1];
            return at <= prevAt ? color : Color.Lerp(prevColor, color, (t - prevAt) / (at - prevAt));
        }
        return _stops[^1].Color;
    }
}
