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
    /// <summary>The skyline's plane, well behind the world at depth 0.</summary>
    public const float Depth = 100f;

    /// <summary>One repeat of the skyline on its plane, in world units, and how high its foot stands.</summary>
    public static readonly Vector2 Size = new(Skyline.Width * 12f, Skyline.Height * 12f);
    public const float FootHeight = 8f;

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
