using System.Numerics;
using Script.GamePlay.Controller;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// The in-flight bonus feed: each bonus name takes the next line; from the third line on the
/// holder rises a line at a time, and on the fifth the lines shift back up so the feed goes on
/// from <see cref="ValueToResetTo"/> without running out of labels.
/// </summary>
public sealed class BonusTextPlotter : Component, IBonusTextPlotter
{
    /// <summary>How far the holder rises per line, in canvas units.</summary>
    public const float LineRise = 50f;
    public const float RiseSeconds = 0.5f;

    public UIRect Holder = null!;
    public List<Label> TextInstances = new();
    public int ValueToResetTo = 3;
    public Canvas Canvas = null!;

    /// <summary>The run: a retry clears the last run's lines rather than leave them over the new attempt's set-up.</summary>
    public GameController Run = null!;

    private readonly List<Localize> _localizeInstances = new();
    private Vector2 _defaultPos, _currentPos;
    private int _textOffset;

    public int TextOffset => _textOffset;

    protected override void Awake()
    {
        _defaultPos = _currentPos = Holder.AnchoredPosition;
        foreach (var label in TextInstances)
            _localizeInstances.Add(label.GetComponent<Localize>() ?? label.Node.AddComponent<Localize>());
        Canvas.Enabled = false;
        Run.OnResetLevel += Hide;
    }

    protected override void OnDestroy() => Run.OnResetLevel -= Hide;

    /// <summary>The vehicle has left the ramp: an empty feed at its place.</summary>
    public void Display()
    {
        _currentPos = _defaultPos;
        MoveHolder(jump: true);
        foreach (var label in TextInstances) label.Node.SetActive(false);
        _textOffset = 0;
        Canvas.Enabled = true;
    }

    public void RequestBonusText(string copy)
    {
        int k = _textOffset;
        if (k >= TextInstances.Count) return;
        TextInstances[k].Text = copy;
        _localizeInstances[k].Term = copy;
        TextInstances[k].Node.SetActive(true);
        int next = _textOffset = k + 1;
        if (next < 3) return;
        if (next < 5)
        {
            // Screen y grows downwards: rising is a smaller y.
            _currentPos -= new Vector2(0f, LineRise);
            MoveHolder(jump: false);
            return;
        }
        _textOffset = ValueToResetTo;
        for (int line = 0; line < 3; line++) CopyLine(line + 2, line);
        _currentPos = _defaultPos;
        MoveHolder(jump: true);
    }

    public void Hide()
    {
        Canvas.Enabled = false;
        foreach (var label in TextInstances) label.Node.SetActive(false);
    }

    private void CopyLine(int from, int to)
    {
        TextInstances[to].Text = TextInstances[from].Text;
        _localizeInstances[to].Term = _localizeInstances[from].Term;
    }

    private void MoveHolder(bool jump)
    {
        Tweens.Kill(Holder);
        if (jump) Holder.AnchoredPosition = _currentPos;
        else Holder.MoveAnchoredTo(_currentPos, RiseSeconds);
    }
}
