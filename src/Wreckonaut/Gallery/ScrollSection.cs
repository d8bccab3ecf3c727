/*
 * Builds the scrolling column: one scroll view that switches between a list of 30 rows and one of
 * 4, with a label and buttons around it. Both lists exist from the start and live under the same
 * view; swapping changes which one is active and which one the view takes as its content.
 * ScrollReadout polls the view each frame, so the label follows dragging, jumps and swaps alike.
 */
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>A scroll view of rows with its position shown, jumps to either end, and a swap to a shorter content.</summary>
internal static class ScrollSection
{
    public static void Build(Node body)
    {
        var position = body.AddLocalizedLabel("Position", "Position: {value}", alignment: Alignment.Left).Row(44);
        var view = body.AddScrollView("List").Row(440);
        // Kept in a local because view.Content points to the other list after a swap, and the swap
        // button compares against this one.
        var longList = view.Content!;
        longList.Node.Name = "LongList";
        AddRows(longList, 30);
        var shortList = MakeContent(view, "ShortList");
        AddRows(shortList, 4);
        shortList.Node.SetActive(false);
        view.Node.AddComponent<ScrollReadout>().Show(view, position);

        var jumps = body.AddLayout<HorizontalLayout>("Jumps").Row(88);
        jumps.Spacing = 16;
        jumps.ControlChildWidth = jumps.ControlChildHeight = jumps.ExpandChildWidth = jumps.ExpandChildHeight = true;
        // Position 1 is the top of the content and 0 the bottom, the same scale the label shows.
        jumps.Node.LocalizedButton("Top", "Top").OnClick += () => view.ScrollTo(1f, 0.3f).SetUpdate(true);
        jumps.Node.LocalizedButton("Bottom", "Bottom").OnClick += () => view.ScrollTo(0f, 0.3f).SetUpdate(true);
        body.LocalizedButton("Swap", "Swap content").Row(88).OnClick += () =>
        {
            var next = view.Content == longList ? shortList : longList;
            // The outgoing list is reached through view.Content, so it must be hidden before that
            // property is set to the next one.
            view.Content!.Node.SetActive(false);
            next.Node.SetActive(true);
            view.Content = next;
        };
    }

    /// <summary>A second content for the same view: stacked rows that size the content to them.</summary>
    private static UIRect MakeContent(ScrollView view, string name)
    {
        var content = view.Viewport!.Node.AddRect(name);
        var stack = content.Node.AddComponent<VerticalLayout>();
        stack.Spacing = 10;
        stack.ControlChildWidth = stack.ExpandChildWidth = true;
        content.Node.AddComponent<ContentSizeFitter>();
        // Both vertical anchors go to the top edge, so the height no longer follows the viewport
        // and is left to the size fitter, starting from 0. The horizontal anchors stay as they
        // were.
        content.AnchorMax = content.AnchorMax with { Y = 0 };
        content.AnchorMin = content.AnchorMin with { Y = 0 };
        content.SizeDelta = content.SizeDelta with { Y = 0 };
        return content;
    }

    private static void AddRows(UIRect content, int count)
    {
        for (int i = 1; i <= count; i++)
        {
            var row = content.Node.AddButton($"Row{i}", "").Row(72);
            row.Caption()!.Localized("Row {number}").SetParameter("number", i);
            row.Colors = UITheme.NeutralColors;
            ((Image)row.TargetGraphic!).Color = UITheme.Track;
        }
    }

    /// <summary>Writes the view's normalized position into a label every frame.</summary>
    private sealed class ScrollReadout : Component
    {
        private ScrollView _view = null!;
        private Localize _label = null!;
        /// <summary>
        /// Starts empty, which no formatted number equals, so the first Update writes the label.
        /// </summary>
        private string _shown = "";

        /// <summary>
        /// Must follow AddComponent at once, since Update reads both fields; calling it here fills
        /// the label before the first frame.
        /// </summary>
        public void Show(ScrollView view, Localize label)
        {
            _view = view;
            _label = label;
            Update();
        }

        protected override void Update()
        {
            var text = _view.NormalizedPosition.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture);
            // Movement below the two decimals shown leaves the label alone: 0.501 and 0.504 both
            // read 0.50.
            if (text == _shown) return;
            _shown = text;
            _label.SetParameter("value", text);
        }
    }
}
