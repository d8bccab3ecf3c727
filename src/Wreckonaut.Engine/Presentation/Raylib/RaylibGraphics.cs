using System.Numerics;
using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>The screen-space drawing surface in a window: raylib calls in pixels of the current target.</summary>
internal sealed class RaylibGraphics : IGraphics
{
    private readonly RaylibTextures _textures;
    private readonly RaylibFonts _fonts;
    private readonly Stack<RectF> _clips = new();
    private Vector2[] _fan = new Vector2[64];

    public RaylibGraphics(RaylibTextures textures, RaylibFonts fonts)
    {
        _textures = textures;
        _fonts = fonts;
    }

    public void FillRect(RectF rect, Color color) => Raylib.DrawRectangleRec(rect.ToRaylib(), color.ToRaylib());

    public void FillRoundedRect(RectF rect, float radius, Color color)
    {
        float shorter = MathF.Min(rect.Width, rect.Height);
        if (shorter <= 0) return;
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
        if (_fan.Length < points.Length + 2) _fan = new Vector2[points.Length * 2 + 2];
        var centroid = Vector2.Zero;
        foreach (var p in points) centroid += p;
        _fan[0] = centroid / points.Length;
        points.CopyTo(_fan.AsSpan(1));
        _fan[points.Length + 1] = points[0];
        fixed (Vector2* fan = _fan) Raylib.DrawTriangleFan(fan, points.Length + 2, color.ToRaylib());
    }

    public void DrawPicture(Picture picture, RectF source, RectF dest, float rotation, Vector2 origin, Color tint)
    {
        var texture = _textures.Get(picture);
        Raylib.DrawTexturePro(texture, SourceRect(picture, source), dest.ToRaylib(), origin, rotation, tint.ToRaylib());
    }

    public void DrawPictureQuad(Picture picture, RectF source, Quad corners, Color tint)
    {
        var texture = _textures.Get(picture);
        float w = texture.Width, h = texture.Height;
        float u0 = source.X / w, u1 = source.Right / w;
        float v0 = source.Y / h, v1 = source.Bottom / h;
        // A render texture's rows run bottom-up.
        if (picture.RenderTexture != null) (v0, v1) = (1f - v0, 1f - v1);
        var (r, g, b, a) = tint.ToBytes();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(r, g, b, a);
        Rlgl.TexCoord2f(u0, v0); Rlgl.Vertex2f(corners.TopLeft.X, corners.TopLeft.Y);
        Rlgl.TexCoord2f(u0, v1); Rlgl.Vertex2f(corners.BottomLeft.X, corners.BottomLeft.Y);
        Rlgl.TexCoord2f(u1, v1); Rlgl.Vertex2f(corners.BottomRight.X, corners.BottomRight.Y);
        Rlgl.TexCoord2f(u1, v0); Rlgl.Vertex2f(corners.TopRight.X, corners.TopRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public void DrawText(string text, Vector2 topLeft, float size, Color color)
    {
        if (size <= 0 || text.Length == 0) return;
        var position = new Vector2(MathF.Round(topLeft.X), MathF.Round(topLeft.Y));
        Raylib.DrawTextEx(_fonts.For(size), text, position, size, 0f, color.ToRaylib());
    }

    public Vector2 MeasureText(string text, float size) =>
        text.Length == 0 ? new Vector2(0, size) : Raylib.MeasureTextEx(_fonts.For(size), text, size, 0f);

    public void PushClip(RectF rect)
    {
        var clip = _clips.Count > 0 ? _clips.Peek().Intersect(rect) : rect;
        _clips.Push(clip);
        Scissor(clip);
    }

    public void PopClip()
    {
        if (_clips.Count == 0) return;
        _clips.Pop();
        if (_clips.Count > 0) Scissor(_clips.Peek());
        else Raylib.EndScissorMode();
    }

    private static void Scissor(RectF r) =>
        Raylib.BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));

    private static Rectangle SourceRect(Picture picture, RectF source) =>
        picture.RenderTexture != null
            ? new Rectangle(source.X, picture.Height - source.Bottom, source.Width, -source.Height)
            : source.ToRaylib();
}
