/*
 * Gives UI components one-call animations by passing Tween.To a getter and a setter for one
 * property, the end value and a duration. The methods keep no state and return the tween, so a
 * caller can go on configuring it.
 */
using System.Numerics;

namespace Wreckonaut.Engine.UI;

/// <summary>Tweens of UI values. Each targets its component, so destroying the component stops it.</summary>
public static class UITweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(() => group.Alpha, a => group.Alpha = a, alpha, duration).SetTarget(group);

    /// <summary>Fades an image or a label.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(() => graphic.Alpha, a => graphic.Alpha = a, alpha, duration).SetTarget(graphic);

    public static Tween ColorTo(this Graphic graphic, Color color, float duration) =>
        Tween.To(() => graphic.Color, c => graphic.Color = c, color, duration).SetTarget(graphic);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(() => image.FillAmount, f => image.FillAmount = f, amount, duration).SetTarget(image);

    /// <summary>
    /// A layout group rewrites the anchored position of the children it lays out on each pass, so
    /// moving one of those works against the group unless its LayoutElement ignores layout.
    /// </summary>
    public static Tween MoveAnchoredTo(this UIRect rect, Vector2 position, float duration) =>
        Tween.To(() => rect.AnchoredPosition, p => rect.AnchoredPosition = p, position, duration).SetTarget(rect);

    /// <summary>
    /// The target is relative to the anchors' span: across a parent 400 wide, a stretched rect with
    /// X at -20 ends 380 wide.
    /// </summary>
    public static Tween SizeTo(this UIRect rect, Vector2 sizeDelta, float duration) =>
        Tween.To(() => rect.SizeDelta, s => rect.SizeDelta = s, sizeDelta, duration).SetTarget(rect);

    public static Tween ScrollTo(this ScrollView view, float normalizedPosition, float duration) =>
        Tween.To(() => view.NormalizedPosition, p => view.NormalizedPosition = p, normalizedPosition, duration).SetTarget(view);
}
