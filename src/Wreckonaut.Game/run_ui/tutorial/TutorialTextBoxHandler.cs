using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Tutorials;

/// <summary>
/// Shows the tutorial over the run, one thing at a time: a caption in its box for a given time, or
/// one of three highlight frames (the ramp's controls and the star car, each for a fixed time; the
/// pedal until something replaces it). Everything fades in and out over <see cref="FadeSeconds"/>;
/// a new caption replaces the shown one and restarts its timer.
/// </summary>
public sealed class TutorialTextBoxHandler : Component, ITutorialTextBoxHandler
{
    public const float FadeSeconds = 0.2f;
    public const float RampFrameSeconds = 8f, StarCarFrameSeconds = 3f;
    /// <summary>Where <see cref="PositionAtBottom"/> puts the caption box: this far above the bottom of the screen.</summary>
    public const float BottomY = 70f;

    // The caption, its box, the frames and the tutorial's root; set by the builder.
    public Label TutorialText = null!;
    public Node Holder = null!;
    public Node SurroundWithArrow = null!;
    public Node SurroundWithArrowStarCar = null!;
    public Node SurroundWithArrowPeddle = null!;
    public Node Tutorial = null!;

    private Localize _localize = null!;
    private Canvas _canvas = null!;
    private CanvasGroup _canvasGroup = null!;
    private Vector2 _startPos;
    private IReadOnlyDictionary<TutorialTextEnum, string> _tipsLookUp = null!;
    private Routine? _delayedCall;
    private Tween? _fadeDown;

    /// <summary>Whether anything of the tutorial is on screen (or fading out).</summary>
    public bool IsShowing => _canvas.Enabled;

    private IEnumerable<Node> Frames => [SurroundWithArrow, SurroundWithArrowStarCar, SurroundWithArrowPeddle];

    protected override void Awake()
    {
        _canvas = GetComponent<Canvas>()!;
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _canvas.Enabled = false;
        _canvasGroup.Alpha = 0f;
        _localize = TutorialText.GetComponent<Localize>() ?? TutorialText.Node.AddComponent<Localize>();
        _startPos = Holder.Rect().AnchoredPosition;
        foreach (var frame in Frames) frame.SetActive(false);
        _tipsLookUp = TutorialCopy.Captions;
    }

    public string GetTutorialCopy(TutorialTextEnum requestedTip) => _tipsLookUp[requestedTip];

    public void Display(TutorialTextEnum tipToDisplay, float duration)
    {
        if (tipToDisplay == TutorialTextEnum.GoGoGo)
        {
            DisplaySurroundWithArrowPeddle();
            return;
        }
        string copy = GetTutorialCopy(tipToDisplay);
        TutorialText.Text = copy;
        _localize.Term = copy;
        CancelPending();
        // A frame on screen gives way to the caption box on the canvas already shown.
        foreach (var frame in Frames) frame.SetActive(false);
        Holder.SetActive(true);
        FadeIn();
        _delayedCall = Invoke(() => FadeOut(PutBoxBack), duration);
    }

    public void PositionAtBottom(TutorialTextEnum tipToDisplay, float duration)
    {
        var box = Holder.Rect();
        box.AnchoredPosition = box.AnchoredPosition with { Y = -BottomY };
        Display(tipToDisplay, duration);
    }

    public void DisplaySurroundWithArrow() => ShowFrame(SurroundWithArrow, RampFrameSeconds);

    public void DisplaySurroundWithArrowStarCar() => ShowFrame(SurroundWithArrowStarCar, StarCarFrameSeconds);

    public void DisplaySurroundWithArrowPeddle() => ShowFrame(SurroundWithArrowPeddle, null);

    public void KillPopUp()
    {
        if (!_canvas.Enabled) return;
        CancelPending();
        FadeOut(PutBoxBack);
    }

    /// <summary>
    /// One frame instead of the caption box. A pending hide is cancelled first, so an earlier
    /// caption's timer never takes down a frame shown after it.
    /// </summary>
    private void ShowFrame(Node shown, float? hideAfter)
    {
        CancelPending();
        foreach (var frame in Frames) frame.SetActive(frame == shown);
        Holder.SetActive(false);
        FadeIn();
        if (hideAfter is { } seconds) _delayedCall = Invoke(() => FadeOut(() =>
        {
            shown.SetActive(false);
            Holder.SetActive(true);
        }), seconds);
    }

    private void FadeIn()
    {
        _canvas.Enabled = true;
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds);
    }

    /// <summary>Fades to nothing, then switches the canvas off and does the rest.</summary>
    private void FadeOut(Action then)
    {
        Tweens.Kill(_canvasGroup);
        _fadeDown = _canvasGroup.FadeTo(0f, FadeSeconds).OnComplete(() =>
        {
            _canvas.Enabled = false;
            then();
        });
    }

    private void PutBoxBack() => Holder.Rect().AnchoredPosition = _startPos;

    private void CancelPending()
    {
        _delayedCall?.Stop();
        _delayedCall = null;
        _fadeDown?.Kill();
        _fadeDown = null;
    }
}
