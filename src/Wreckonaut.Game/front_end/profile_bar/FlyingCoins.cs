using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>A handful of coins that fly from the middle of the screen into the coin counter, on a canvas of their own over the screen.</summary>
public sealed class FlyingCoins : Component
{
    public const int CoinCount = 6;
    public const float FlightSeconds = 0.6f;
    public const float Stagger = 0.07f;
    private static readonly Vector2 CoinSize = new(56f);

    public Canvas Canvas { get; init; } = null!;
    public UIRect Target { get; init; } = null!;
    public Picture Coin { get; init; } = null!;

    /// <summary>The coins in the air now.</summary>
    public int InFlight { get; private set; }

    public void Fly()
    {
        var rect = Canvas.Node.Rect();
        rect.ForceRebuild();
        var centre = rect.Size / 2f;
        var target = Target.CanvasBounds.Center;
        for (int i = 0; i < CoinCount; i++)
        {
            float angle = i * MathF.Tau / CoinCount;
            var start = centre + 90f * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var coin = Canvas.Node.AddImage("Coin", Coin).At(Alignment.TopLeft, start - CoinSize / 2f, CoinSize);
            coin.RaycastTarget = false;
            InFlight++;
            coin.Rect.MoveAnchoredTo(target - CoinSize / 2f, FlightSeconds).SetDelay(i * Stagger).SetEase(Ease.InQuad).OnComplete(() =>
            {
                InFlight--;
                Destroy(coin.Node);
            });
        }
    }
}
