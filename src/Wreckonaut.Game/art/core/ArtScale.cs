namespace Script.Art;

/// <summary>The one scale and line weight every generated picture shares, so art drawn side by side matches.</summary>
public static class ArtScale
{
    /// <summary>Picture pixels per metre: a 4 m car is 256 px wide, about its size on a 1280×720 screen.</summary>
    public const float PixelsPerMetre = 64f;

    /// <summary>Outline width in pixels around bodies and parts.</summary>
    public const float Outline = 2f;

    /// <summary>Width in pixels of panel seams and small trim lines.</summary>
    public const float Seam = 1.2f;

    public static float Pixels(float metres) => metres * PixelsPerMetre;
}
