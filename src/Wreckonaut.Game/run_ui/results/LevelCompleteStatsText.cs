using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// One bonus row of the results list: the bonus name (<see cref="StatText"/>) and, on this node,
/// its amount (<see cref="AmountLabel"/>). The row shows and hides by switching its parent node.
/// </summary>
public sealed class LevelCompleteStatsText : Component
{
    public Label StatText = null!;
    public Label AmountLabel = null!;

    public Node RowNode => Node.Parent ?? Node;

    public string AmountText => AmountLabel.Text;

    public bool IsShown => RowNode.ActiveSelf;

    public void Show() => RowNode.SetActive(true);

    public void Hide() => RowNode.SetActive(false);

    public void SetText(string amount) => AmountLabel.Text = amount;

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

    private IEnumerable<Label> Labels() => [StatText, AmountLabel];
}
