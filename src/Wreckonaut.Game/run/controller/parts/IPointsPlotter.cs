/*
 * Takes a score as an amount and a 2D position.
 */
using System.Numerics;

namespace Script.GamePlay;

/// <summary>The floating score numbers.</summary>
public interface IPointsPlotter
{
    void TurnOnPointsCanvas();
    void RequestPoints(Vector2 position, int amount);
}
