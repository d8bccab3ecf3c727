/*
 * Fades a canvas group's alpha up or down, with the canvas itself enabled before the rise and
 * disabled only once the fall completes.
 */
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>A full-screen cover that hides the scene while a retry rebuilds the level.</summary>
public sealed class CoverAll : Component, ICoverAll
{
    public const float FadeSeconds = 0.3f;
    public const float UncoverDelaySeconds = 0.5f;

    private Canvas? _canvas;
    private CanvasGroup? _canvasGroup;

    protected override void Awake()
    {
        _canvas = GetComponent<Canvas>();
        _canvasGroup = GetComponent<CanvasGroup>();
        // Starts hidden; with either component missing, both fades do nothing.
        if (_canvas != null) _canvas.Enabled = false;
        if (_canvasGroup != null) _canvasGroup.Alpha = 0f;
    }

    public void FadeUp()
    {
        if (_canvas == null || _canvasGroup == null) return;
        _canvas.Enabled = true;
        // Drops a fade-down still waiting or running, whose completion would otherwise disable the
        // canvas under the new cover.
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds);
    }

    public void FadeDown()
    {
        if (_canvas == null || _canvasGroup == null) return;
        var canvas = _canvas;
        Tweens.Kill(_canvasGroup);
        // The canvas goes off about 0.8 s after the call: 0.5 s delay, then 0.3 s fade.
        _canvasGroup.FadeTo(0f, FadeSeconds).SetDelay(UncoverDelaySeconds).OnComplete(() => canvas.Enabled = false);
    }
}
