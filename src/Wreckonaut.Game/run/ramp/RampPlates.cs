using System.Numerics;
using Script.Art;
using Script.GamePlay.Level;
using Wreckonaut.Engine;

namespace Script.GamePlay.Ramp;

/// <summary>Lays the arena art's steel plates end to end along a section, the last one cut to length.</summary>
public static class RampPlates
{
    /// <summary>Plates from <paramref name="from"/> to <paramref name="to"/> along the node's x, their top on the node's line.</summary>
    public static void Lay(Node section, float from, float to, int order)
    {
        var plate = ArenaArt.Get(TrackPiece.RampPlate);
        for (float start = from; start < to - 0.001f; start += plate.Size.X)
        {
            float length = MathF.Min(plate.Size.X, to - start);
            var piece = section.AddChild(new Node("Plate") { LocalPosition = new Vector2(start + length / 2f, 0f) });
            var renderer = SpriteParts.Show(piece, plate, LevelSorting.TrackLayer, order);
            renderer.Source = new RectF(0, 0, plate.Picture.Width * length / plate.Size.X, plate.Picture.Height);
            renderer.Size = plate.Size with { X = length };
        }
    }
}
