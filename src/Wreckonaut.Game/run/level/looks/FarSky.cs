using System.Numerics;
using Script.Art;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// The sky behind the stadium: the dusk skyline on a far plane, seen through the far camera, so
/// it drifts past slowly behind the roof and changes size with the camera's zoom as distance would.
/// </summary>
public static class FarSky
{
    /// <summary>
    /// The skyline's plane. The far camera's narrow field of view (a tenth of the main camera's
    /// angle) makes a plane this deep drift past at about a fifth of the world's speed.
    /// </summary>
    public const float Depth = 625f;

    /// <summary>How much larger things on the plane are drawn than they appear: about the inverse of the drift.</summary>
    public const float PlaneScale = 5f;

    /// <summary>One repeat of the skyline on its plane, and how high its foot stands there (it shows just above the roof).</summary>
    public static readonly Vector2 Size = new Vector2(Skyline.Width, Skyline.Height) * PlaneScale;
    public const float FootHeight = 38f;

    public static FarLayer Add(Scene scene)
    {
        var node = scene.Add(new Node(nameof(FarSky)) { LocalPosition = new Vector2(0f, FootHeight + Size.Y / 2f) });
        return node.AddComponent(new FarLayer
        {
            Picture = ArenaArt.Get(TrackPiece.Skyline).Picture,
            Z = Depth,
            Size = Size,
            RepeatX = true,
        });
    }
}
