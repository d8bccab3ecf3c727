using System.Numerics;
using Wreckonaut.Engine;

namespace Wreckonaut.Engine.Tests.Physics;

/// <summary>
/// The engine's own physics scenario: rows of tilted boxes dropped onto flat ground (top at y = 0),
/// every other row shifted by half a box, so they land on each other's corners, tumble into a heap
/// and fall asleep.
/// </summary>
public sealed record FallingBoxes(Node Pile, IReadOnlyList<Body> Boxes)
{
    public const int Columns = 6;
    public const int Rows = 8;

    public static FallingBoxes Build(Scene scene)
    {
        var ground = scene.Add(new Node("Ground") { LocalPosition = new Vector2(0f, -0.5f) });
        ground.AddComponent(new BoxCollider { Size = new Vector2(200f, 1f) });
        var pile = scene.Add(new Node("Pile"));
        var boxes = new List<Body>();
        for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                var box = pile.AddChild(new Node($"Box{column}_{row}")
                {
                    LocalPosition = new Vector2(column * 1.4f + row % 2 * 0.7f, 1f + row * 1.6f),
                    LocalRotation = (column * 7 + row * 13) % 30 - 15f,
                });
                boxes.Add(box.AddComponent(new Body()));
                box.AddComponent(new BoxCollider { Size = Vector2.One });
            }
        return new FallingBoxes(pile, boxes);
    }
}
