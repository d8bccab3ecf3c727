/*
 * Turns drawing requests into raylib and rlgl calls against whichever target is currently bound.
 * Construction places a white patch on the shared atlas and points raylib's shape drawing at it,
 * so that must happen before the first shape. Shapes then go straight to raylib, pictures resolve
 * to a texture region through RaylibTextures and leave as one quad, and text is handed to
 * RaylibText, which keeps its lines on the same atlas. A stack of clip rectangles decides the
 * active scissor area.
 */
using System.Numerics;
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>
/// The screen-space drawing surface in a window: raylib calls in pixels of the current target.
/// Shapes are drawn with a white patch of the atlas and pictures and glyphs come from the atlas
/// too, so consecutive calls share one texture and raylib sends them as one batch.
/// </summary>
internal sealed class RaylibGraphics : IGraphics
{
    private readonly RaylibTextures _textures;
    private readonly RaylibText _text;
    private readonly Stack<RectF> _clips = new();
    /// <summary>
    /// Reused between calls so that polygons don't allocate each time; it only grows.
    /// </summary>
    private Vector2[] _fan = new Vector2[64];

    public RaylibGraphics(RaylibTextures textures, string fontPath)
    {
        _textures = textures;
        _text = new RaylibText(textures.Atlas, fontPath);
        UseAtlasForShapes();
    }

    private void UseAtlasForShapes()
    {
        var white = new byte[16 * 16 * 4];
        Array.Fill(white, (byte)255);
        // The item is not kept or released, so its page always counts one live item and stays
        // loaded while shapes point at it.
        if (_textures.Atlas.Add(white, 16, 16, TextureAtlas.PictureLevels) is not { } placed) return;
        var r = placed.Region;
        // Regions hold fractions of the page, while SetShapesTexture wants pixels: a patch whose
        // padded block sits at the page corner starts at pixel 16, so the rectangle starts at 20.
        float size = TextureAtlas.PageSize;
        // The middle of the patch, so filtering at its rim still reads pure white.
        Raylib.SetShapesTexture(r.Texture, new Rectangle(r.U0 * size + 4, r.V0 * size + 4, 8, 8));
    }

    public void FillRect(RectF rect, Color color) => Raylib.DrawRectangleRec(rect.ToRaylib(), color.ToRaylib());

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        float shorter = MathF.Min(rect.Width, rect.Height);
        if (shorter <= 0) return;
        // Raylib takes roundness as a share of half the shorter side: radius 10 on a 100 by 40
        // rectangle gives 20 / 40 = 0.5, with 5 segments per corner. A radius beyond half the
        // shorter side clamps to 1.
        float roundness = Math.Clamp(2f * radius / shorter, 0f, 1f);
        int segments = Math.Clamp((int)(radius / 2f), 4, 16);
        Raylib.DrawRectangleRounded(rect.ToRaylib(), roundness, segments, color.ToRaylib());
    }

    public void StrokeRect(RectF rect, float thickness, Color color) =>
        Raylib.DrawRectangleLinesEx(rect.ToRaylib(), thickness, color.ToRaylib());

    public void FillCircle(Vector2 center, float radius, Color color) => Raylib.DrawCircleV(center, radius, color.ToRaylib());

    public void Line(Vector2 from, Vector2 to, float thickness, Color color) => Raylib.DrawLineEx(from, to, thickness, color.ToRaylib());

    /// <summary>A fan around the centroid, which covers convex and star-shaped polygons.</summary>
    public unsafe void FillPolygon(ReadOnlySpan<Vector2> points, Color color)
    {
        if (points.Length < 3) return;
        // Two extra slots hold the centroid and the repeated first point: 62 points still fit the
        // initial 64, while 63 need 65 and grow the array to 128.
        if (_fan.Length < points.Length + 2) _fan = new Vector2[points.Length * 2 + 2];
        var centroid = Vector2.Zero;
        foreach (var p in points) centroid += p;
        _fan[0] = centroid / points.Length;
        points.CopyTo(_fan.AsSpan(1));
        // Repeating the first point closes the fan with the triangle between the last point and
        // the first.
        _fan[points.Length + 1] = points[0];
        fixed (Vector2* fan = _fan) Raylib.DrawTriangleFan(fan, points.Length + 2, color.ToRaylib());
    }

    public void DrawPicture(Picture picture, RectF source, RectF dest, float rotation, Vector2 origin, Color tint)
    {
        var corners = Engine.Quad.FromRect(dest);
        if (rotation != 0f)
        {
            // The origin is an offset from the top-left of dest, so the pivot stays put while the
            // corners turn around it; rotation is in degrees.
            var pivot = dest.Position + origin;
            corners = corners.Transform(Matrix3x2.CreateRotation(rotation * MathF.PI / 180f, pivot));
        }
        DrawPictureQuad(picture, source, corners, tint);
    }

    public void DrawPictureQuad(Picture picture, RectF source, Quad corners, Color tint)
    {
        // This may upload the picture, on first use or after a change, so the region must be
        // fetched again for each draw.
        var region = _textures.Get(picture);
        var (u0, v0) = region.At(source.X, source.Y, picture.Width, picture.Height);
        var (u1, v1) = region.At(source.Right, source.Bottom, picture.Width, picture.Height);
        Quad(region.Texture, u0, v0, u1, v1, corners, tint);
    }

    private static void Quad(Texture2D texture, float u0, float v0, float u1, float v1, Quad corners, Color tint)
    {
        var (r, g, b, a) = tint.ToBytes();
        // Must come before the vertices: it flushes a batch without room for four more, which the
        // RlglVertices calls cannot do themselves.
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        RlglVertices.Color(r, g, b, a);
        RlglVertices.Quad(u0, v0, u1, v1, corners);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawText(string text, Vector2 topLeft, float size, Color color)
    {
        if (size > 0 && text.Length > 0) _text.Draw(text, topLeft, size, color);
    }

    /// <summary>
    /// Empty text keeps its line height and skips the font and the line cache.
    /// </summary>
    public Vector2 MeasureText(string text, float size) => text.Length == 0 ? new Vector2(0, size) : _text.Measure(text, size);

    /// <summary>Text lines not used for a while give their atlas place back.</summary>
    public void Sweep() => _text.Sweep();

    public void PushClip(RectF rect)
    {
        // Intersecting with the enclosing clip means a nested clip can only narrow the area.
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        // Raylib holds a single scissor area rather than a stack, so the enclosing one has to be
        // set again.
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void Scissor(RectF r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
}
