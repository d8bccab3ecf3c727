/*
 * Converts the engine's colours and rectangles to raylib's types, with colours going through
 * ToBytes first.
 */
using Raylib_cs;

namespace Wreckonaut.Engine;

internal static class RaylibConversions
{
    public static Raylib_cs.Color ToRaylib(this Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }

    public static Rectangle ToRaylib(this RectF r) => new(r.X, r.Y, r.Width, r.Height);
}
