/*
 * Takes the place of a real graphics backend, so that tests can check what was drawn. Each drawing
 * or clipping call appends one Call to a single list, in the order the calls came. Clips are only
 * noted, not applied, so a shape is listed even where a clip would hide it. The meaning of Size
 * depends on Kind: a radius, a text size or a rotation.
 */
using System.Numerics;

namespace Wreckonaut.Engine.Tests.UI;

/// <summary>Records every drawing call; measures text like the null graphics.</summary>
public sealed class RecordingGraphics : IGraphics
{
    /// <summary>A drawn call; a picture's <paramref name="Corners"/> say where its top-left, top-right, bottom-right and bottom-left landed.</summary>
    public sealed record Call(string Kind, RectF Rect, Color Color, string Text = "", Vector2[]? Points = null, float Size = 0, Picture? Picture = null,
        Quad? Corners = null);

    public readonly List<Call> Calls = new();
    private readonly NullGraphics _measure = new();

    /// <summary>
    /// Evaluated only when enumerated, so copy the result to a list before clearing Calls.
    /// </summary>
    public IEnumerable<Call> Of(string kind) => Calls.Where(c => c.Kind == kind);
    /// <summary>
    /// The text must match in full, and Single throws if it was drawn twice or not at all.
    /// </summary>
    public Call Text(string text) => Calls.Single(c => c.Kind == "text" && c.Text == text);

    public void FillRect(RectF rect, Color color) => Calls.Add(new("rect", rect, color));
    public void FillRoundedRect(RectF rect, float radius, Color color) => Calls.Add(new("rounded", rect, color, Size: radius));
    public void StrokeRect(RectF rect, float thickness, Color color) => Calls.Add(new("stroke", rect, color));
    public void FillCircle(Vector2 center, float radius, Color color) => Calls.Add(new("circle", new RectF(center.X - radius, center.Y - radius, 2 * radius, 2 * radius), color));
    /// <summary>
    /// Width and height keep the direction: a line from (10, 10) to (4, 20) is recorded as -6 by
    /// 10.
    /// </summary>
    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Calls.Add(new("line", new RectF(from.X, from.Y, to.X - from.X, to.Y - from.Y), color));
    /// <summary>
    /// A span cannot be kept in a record, so the points are copied.
    /// </summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Color color) => Calls.Add(new("polygon", default, color, Points: points.ToArray()));
    /// <summary>
    /// Corners are filled in only for an unturned picture; with a rotation they stay null.
    /// </summary>
    public void DrawPicture(Picture picture, RectF source, RectF dest, float rotation, Vector2 origin, Color tint) =>
        Calls.Add(new("picture", dest, tint, picture.Name, Size: rotation, Picture: picture, Corners: rotation == 0f ? Quad.FromRect(dest) : null));
    public void DrawPictureQuad(Picture picture, RectF source, Quad corners, Color tint) =>
        Calls.Add(new("picture", corners.Bounds, tint, picture.Name, Picture: picture, Corners: corners));
    public void DrawText(string text, Vector2 topLeft, float size, Color color) => Calls.Add(new("text", new RectF(topLeft.X, topLeft.Y, MeasureText(text, size).X, size), color, text, Size: size));
    public Vector2 MeasureText(string text, float size) => _measure.MeasureText(text, size);
    public void PushClip(RectF rect) => Calls.Add(new("clip", rect, Color.Clear));
    public void PopClip() => Calls.Add(new("unclip", default, Color.Clear));
}
