using System.Numerics;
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

    public UIRect? Holder;
    public List<Label> TextInstances = new();
    public int ValueToResetTo = 3;

    private readonly List<Localize> _localizeInstances = new();
    private Vector2 _defaultPos, _currentPos;
    private int _textOffset;
    private Canvas? _canvas;
    private Controller.GameController? _gameController;

    public int TextOffset => _textOffset;

    protected override void Awake()
    {
        _canvas = GetComponent<Canvas>();
        if (Holder != null) _defaultPos = _currentPos = Holder.AnchoredPosition;
        foreach (var label in TextInstances)
            _localizeInstances.Add(label.GetComponent<Localize>() ?? label.Node.AddComponent<Localize>());
        if (_canvas != null) _canvas.Enabled = false;
        // A retry clears the last run's lines rather than leave them over the new attempt's set-up.
        _gameController = Script.Base.Context.Instance?.Get<Controller.GameController>();
        if (_gameController != null) _gameController.OnResetLevel += Hide;
    }

    protected override void OnDestroy()
    {
        if (_gameController != null) _gameController.OnResetLevel -= Hide;
    }

    /// <summary>The vehicle has left the ramp: an empty feed at its place.</summary>
    public void Display()
    {
        _currentPos = _defaultPos;
        MoveHolder(jump: true);
        foreach (var label in TextInstances) label.Node.SetActive(false);
        _textOffset = 0;
        if (_canvas != null) _canvas.Enabled = true;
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
        if (_canvas != null) _canvas.Enabled = false;
        foreach (var label in TextInstances) label.Node.SetActive(false);
    }

    private void CopyLine(int from, int to)
    {
        TextInstances[to].Text = TextInstances[from].Text;
        _localizeInstances[to].Term = _localizeInstances[from].Term;
    }

    private void MoveHolder(bool jump)
    {
        if (Holder == null) return;
        Tweens.Kill(Holder);
        if (jump) Holder.AnchoredPosition = _currentPos;
        else Holder.MoveAnchoredTo(_currentPos, RiseSeconds);
    }
}
