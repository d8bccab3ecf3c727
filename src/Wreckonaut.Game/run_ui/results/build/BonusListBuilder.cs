using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>The results' bonus list: a scroll view with one row per bonus, its name on the left and what it paid on the right.</summary>
internal static class BonusListBuilder
{
    public const float RowHeight = 52f, RowSpacing = 6f;
    public const int VisibleRows = 5;

    /// <summary>The list's height: exactly <see cref="VisibleRows"/> whole rows inside the scroll view's 12-unit insets, so none shows cut.</summary>
    public const float VisibleHeight = VisibleRows * RowHeight + (VisibleRows - 1) * RowSpacing + 2 * 12f;

    /// <summary>How far the list scrolls per row.</summary>
    public const float RowPitch = RowHeight + RowSpacing;

    public static (ScrollView View, Dictionary<string, LevelCompleteStatsText> Rows) Add(Node parent, IEnumerable<string> bonusNames)
    {
        var view = parent.AddScrollView("BonusList");
        view.GetComponent<Image>()!.Color = RunUIColors.Ink.WithAlpha(0.75f);
        var content = view.Content!.Node;
        var stack = content.GetComponent<VerticalLayout>()!;
        stack.Spacing = RowSpacing;

        var rows = new Dictionary<string, LevelCompleteStatsText>();
        foreach (var name in bonusNames)
        {
            var row = content.AddImage(name, RunUIColors.PanelRaised.WithAlpha(0.6f));
            row.CornerRadius = 12f;
            row.RaycastTarget = false;
            row.Rect.SizeDelta = new Vector2(0f, RowHeight);
            var title = row.Node.AddLabel("Name", name, 34f, Alignment.Left);
            title.Rect.Stretch(18, 4, 190, 4);
            title.BestFit = true;
            title.Wrap = false;
            title.Localized(name);
            var amount = row.Node.AddLabel("Amount", "", 34f, Alignment.Right);
            amount.Rect.Place(Alignment.Right, new Vector2(-18, 0), new Vector2(180, RowHeight - 8));
            amount.Color = RunUIColors.Gold;
            amount.BestFit = true;
            amount.Wrap = false;
            rows[name] = amount.Node.AddComponent(new LevelCompleteStatsText { StatText = title, AmountLabel = amount });
        }
        return (view, rows);
    }
}
