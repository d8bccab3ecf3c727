using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// One bonus row of the results list: the bonus name (<see cref="StatText"/>) and, on this node,
/// its amount. The row shows and hides by switching its parent node.
/// </summary>
public sealed class LevelCompleteStatsText : Component
{
    public Label? StatText;

    private Label? _thisText;

    private Label? ThisText => _thisText ??= GetComponent<Label>();

    public Node RowNode => Node.Parent ?? Node;

    public string AmountText => ThisText?.Text ?? "";

    public bool IsShown => RowNode.ActiveSelf;

    public void Show() => RowNode.SetActive(true);

    public void Hide() => RowNode.SetActive(false);

    public void SetText(string amount)
    {
        if (ThisText != null) ThisText.Text = amount;
    }

    /// <summary>Both labels at once to an alpha (0 before the row fades in).</summary>
    public void SetAlpha(float alpha)
    {
        foreach (var label in Labels())
        {
            Tweens.Kill(label);
            label.Alpha = alpha;
        }
    }

    public void FadeIn(float seconds)
    {
        foreach (var label in Labels()) label.FadeTo(1f, seconds);
    }

    /// <summary>The row's labels with their drop shadows, for the list's size equalising.</summary>
    public IEnumerable<Label> Labels()
    {
        if (StatText != null) yield return StatText;
        if (ThisText != null) yield return ThisText;
    }
}
