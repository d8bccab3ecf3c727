/*
 * Lays out the strip along the top of the gallery and wires its switches. The caller builds both
 * pages first and passes their root nodes in; the tabs then toggle which node is active, and the
 * language buttons set the global Localization.CurrentLanguage.
 */
using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>The title, the hint about the keys, tabs for the two pages, and buttons that switch the language.</summary>
internal static class GalleryHeader
{
    /// <summary>
    /// Name is the value assigned to CurrentLanguage; Caption is shown as written, so each language
    /// appears in its own spelling.
    /// </summary>
    private static readonly (string Name, string Caption)[] Languages =
    [
        ("English", "English"), ("French", "Français"), ("German", "Deutsch"),
    ];

    /// <summary>Tints of the tab not shown: the widget's plain track colours.</summary>
    private static readonly ColorBlock OtherTab = new(UITheme.Track, UITheme.PanelRaised, UITheme.Track, UITheme.PanelRaised, UITheme.Track);

    public static void Build(Node root, Node widgets, Node effects)
    {
        root.AddLocalizedLabel("Title", "Widget gallery", UITheme.TitleSize, Alignment.Left)
            .At(Alignment.TopLeft, new Vector2(40, 24), new Vector2(700, 72));
        // Kept under 1000 units wide: the window's text path drops lines wider than 1024 pixels.
        root.AddLocalizedLabel("Hint", "Gallery hint", UITheme.SmallSize, Alignment.TopLeft)
            .At(Alignment.TopLeft, new Vector2(40, 100), new Vector2(1000, 64))
            .Label!.Color = UITheme.TextDim;

        var tabs = GalleryScene.Columns(root, "Tabs", 16);
        // Two tabs of 220 and one gap of 16 give a width of 456.
        tabs.Node.Rect().Place(Alignment.TopLeft, new Vector2(720, 30), new Vector2(2 * 220 + 16, 72));
        var widgetsTab = tabs.Node.LocalizedButton("WidgetsTab", "Widgets");
        var effectsTab = tabs.Node.LocalizedButton("EffectsTab", "Effects");
        // Sets both pages and both tab tints together, so exactly one page is active and its tab
        // carries the normal button colours.
        void Show(bool effectsPage)
        {
            widgets.SetActive(!effectsPage);
            effects.SetActive(effectsPage);
            widgetsTab.Colors = effectsPage ? OtherTab : UITheme.ButtonColors;
            effectsTab.Colors = effectsPage ? UITheme.ButtonColors : OtherTab;
        }
        widgetsTab.OnClick += () => Show(false);
        effectsTab.OnClick += () => Show(true);
        // Puts pages and tints in step before the first click, with the widgets page showing.
        Show(false);

        var languages = GalleryScene.Columns(root, "Languages", 16);
        // Three buttons of 200 and two gaps of 16 make 632; another entry in Languages needs this
        // width changed too.
        languages.Node.Rect().Place(Alignment.TopRight, new Vector2(-40, 30), new Vector2(3 * 200 + 2 * 16, 72));
        foreach (var (name, caption) in Languages)
        {
            var button = languages.Node.AddButton(name, caption, UITheme.SmallSize);
            button.OnClick += () => Localization.CurrentLanguage = name;
        }
    }
}
