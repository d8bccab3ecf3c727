using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>How the spotlight's cards come and go: hidden and click-through until shown, fading in over half a second, out over a fifth.</summary>
internal static class CardFade
{
    public const float InSeconds = 0.5f;
    public const float OutSeconds = 0.2f;

    public static void Hidden(CanvasGroup card)
    {
        card.Alpha = 0f;
        card.Interactable = card.BlocksInput = false;
    }

    public static void In(CanvasGroup card)
    {
        Tweens.Kill(card);
        card.Interactable = card.BlocksInput = true;
        card.FadeTo(1f, InSeconds).SetUpdate(true);
    }

    /// <summary>Fades the card out, then makes it click-through and runs <paramref name="then"/>.</summary>
    public static void Out(CanvasGroup card, Action then)
    {
        Tweens.Kill(card);
        card.Interactable = false;
        card.FadeTo(0f, OutSeconds).SetUpdate(true).OnComplete(() =>
        {
            card.BlocksInput = false;
            then();
        });
    }
}
