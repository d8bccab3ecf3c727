using Raylib_cs;

namespace Wreckonaut.Engine;

/// <summary>Where a picture lives on the GPU: a texture and the corners of the picture on it (0..1; v runs down the picture).</summary>
internal readonly record struct TextureRegion(Texture2D Texture, float U0, float V0, float U1, float V1)
{
    /// <summary>Texture coordinates of a point given in the picture's pixels.</summary>
    public (float U, float V) At(float x, float y, int pictureWidth, int pictureHeight) =>
        (U0 + (U1 - U0) * x / pictureWidth, V0 + (V1 - V0) * y / pictureHeight);
}
