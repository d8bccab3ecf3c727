/*
 * Stands in for a graphics device in the renderer tests by turning calls into short text lines. It
 * is both the backend and the graphics object it hands out, so frame, target and drawing calls
 * land in one list in the order they came. Tests match the exact wording and prefixes, so changing
 * a string here breaks them. The lists grow until a test clears them.
 */
using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Engine.Tests.Presentation;

/// <summary>A drawing device that writes down what it was asked to do, one line per call.</summary>
internal sealed class RecordingBackend : IRenderBackend, IGraphics
{
    public readonly List<string> Calls = new();
    public readonly List<Quad> Quads = new();
    public readonly List<Color> QuadTints = new();
    /// <summary>
    /// A test adds a filter's type here to make PrepareFilter refuse it, as if it had failed to
    /// compile.
    /// </summary>
    public readonly HashSet<Type> FailingFilters = new();
    public readonly List<IReadOnlyList<ScreenFilter>> Presented = new();

    public IGraphics Graphics => this;

    public void BeginFrame(bool filtered) => Calls.Add(filtered ? "frame filtered" : "frame");
    public void BeginTarget(RenderTexture? target, Color? clear) => Calls.Add($"target {(target == null ? "screen" : $"{target.Width}x{target.Height}")}{(clear == null ? "" : " cleared")}");
    public void EndTarget() => Calls.Add("end target");
    public bool PrepareFilter(ScreenFilter filter) => !FailingFilters.Contains(filter.GetType());
    /// <summary>
    /// Copies the list, so that a caller reusing it for the next frame cannot alter what was
    /// recorded.
    /// </summary>
    public void PresentFiltered(IReadOnlyList<ScreenFilter> filters) { Presented.Add(filters.ToArray()); Calls.Add("filters"); }
    public bool SaveScreenshot(string path) => false;
    public void Dispose() { }

    public void FillRect(RectF rect, Color color) => Calls.Add($"rect {rect}");
    public void FillRoundedRect(RectF rect, float radius, Color color) => Calls.Add($"rounded {rect}");
    public void StrokeRect(RectF rect, float thickness, Color color) => Calls.Add("stroke rect");
    public void FillCircle(Vector2 center, float radius, Color color) => Calls.Add($"circle {center} r={radius}");
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Calls.Add($"line {from} {to} w={thickness}");
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Calls.Add($"polygon {points.Length}");
    public void DrawPicture(Picture picture, RectF source, RectF dest, float rotation, Vector2 origin, Color tint) => Calls.Add($"picture {picture.Name}");

    /// <summary>
    /// Corners and tint go in together, so the same index in Quads and QuadTints means the same
    /// call.
    /// </summary>
    public void DrawPictureQuad(Picture picture, RectF source, Quad corners, Color tint)
    {
        Quads.Add(corners);
        QuadTints.Add(tint);
        Calls.Add($"quad {picture.Name}");
    }

    public void DrawText(string text, Vector2 topLeft, float size, Color color) => Calls.Add($"text {text}");
    /// <summary>
    /// A made-up but predictable size: four characters at size 10 measure 20 by 10.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size / 2, size);
    public void PushClip(RectF rect) { }
    public void PopClip() { }

    /// <summary>
    /// Filters Calls anew each time it is read and leaves out frame, target and line entries, so
    /// tests can compare drawing order alone.
    /// </summary>
    public IEnumerable<string> Drawn => Calls.Where(c => c.StartsWith("quad") || c.StartsWith("text") || c.StartsWith("circle"));
}
