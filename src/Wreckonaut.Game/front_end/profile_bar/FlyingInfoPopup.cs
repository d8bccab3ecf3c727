/*
 * Moves Panel through one coroutine: in from the left, a wait, then out to the right.
 * ShowInfoPopup restarts that routine if one is held in _showing, so a second message begins a
 * fresh slide instead of running beside the first.
 */
using System.Collections;
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>A line of news that slides in from the left, stays five seconds and slides out to the right.</summary>
public sealed class FlyingInfoPopup : Component
{
    public const float SlideSeconds = 1f;
    public const float StaySeconds = 5f;

    public UIRect Panel { get; init; } = null!;
    public Localize Text { get; init; } = null!;

    /// <summary>
    /// Taken at the first showing only, before Fly moves the panel, so later calls still return to
    /// the laid-out place.
    /// </summary>
    private Vector2? _startPosition;
    private Routine? _showing;

    public bool IsShowing => Panel.Node.ActiveSelf;

    protected override void Awake() => Panel.Node.SetActive(false);

    public void ShowInfoPopup()
    {
        _startPosition ??= Panel.AnchoredPosition;
        if (_showing != null) StopRoutine(_showing);
        _showing = StartRoutine(Fly(_startPosition.Value));
    }

    public void HideInfoPopup()
    {
        if (_showing != null) StopRoutine(_showing);
        _showing = null;
        Panel.Node.SetActive(false);
    }

    private IEnumerator Fly(Vector2 start)
    {
        float width = Node.Rect().Size.X;
        Panel.AnchoredPosition = new Vector2(-(int)width / 2, start.Y);
        Panel.Node.SetActive(true);
        yield return Panel.MoveAnchoredTo(start, SlideSeconds).SetEase(Ease.Linear);
        yield return Wait.Seconds(StaySeconds);
        // Leaves rightwards: a width of 1920 gives a target x of about 2554.
        yield return Panel.MoveAnchoredTo(new Vector2(width * 1.33f, start.Y), SlideSeconds).SetEase(Ease.Linear);
        Panel.Node.SetActive(false);
        _showing = null;
    }
}
