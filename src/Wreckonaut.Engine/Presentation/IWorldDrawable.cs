namespace Wreckonaut.Engine;

/// <summary>
/// A component that draws in world space: sprites, particles, game effects, debug views. Every
/// live camera calls each live one once per frame, in ascending sorting layer, then sorting order;
/// ties keep the scene's order.
/// </summary>
public interface IWorldDrawable
{
    int SortingLayer { get; }
    int SortingOrder { get; }
    void DrawWorld(IWorldCanvas canvas);
}
