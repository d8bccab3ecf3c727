/*
 * Builds tweens that animate a node's transform. Each method hands Tween a getter and setter for
 * one property, then tags the result with the node, so Tweens can find it by target and kill it
 * once the node is destroyed. The To tweens read their start value when the delay ends, not at the
 * call, so moves made meanwhile count.
 */
using System.Numerics;

namespace Wreckonaut.Engine;

/// <summary>Tweens of a node's transform; each targets the node, so destroying it stops them.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 world, float duration) =>
        Tween.To(() => node.Position, v => node.Position = v, world, duration).SetTarget(node);

    public static Tween MoveLocalTo(this Node node, Vector2 local, float duration) =>
        Tween.To(() => node.LocalPosition, v => node.LocalPosition = v, local, duration).SetTarget(node);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Tween.To(() => node.LocalScale, v => node.LocalScale = v, scale, duration).SetTarget(node);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    /// <summary>
    /// Interpolates the plain number with no shortest-way turn: from 350 to 10 the halfway value is
    /// 180.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Tween.To(() => node.LocalRotation, v => node.LocalRotation = v, degrees, duration).SetTarget(node);

    /// <summary>
    /// The punch is added to the scale, not multiplied. Vibrato counts half swings, so 10 gives
    /// five outward and five back; elasticity scales only the backward ones, and 0 removes them.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => node.LocalScale, v => node.LocalScale = v, punch, duration, vibrato, elasticity).SetTarget(node);

    public static Tween PunchPosition(this Node node, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => node.LocalPosition, v => node.LocalPosition = v, punch, duration, vibrato, elasticity).SetTarget(node);

    public static Tween PunchRotation(this Node node, float degrees, float duration, int vibrato = 10, float elasticity = 1f) =>
        Tween.Punch(() => node.LocalRotation, v => node.LocalRotation = v, degrees, duration, vibrato, elasticity).SetTarget(node);
}
