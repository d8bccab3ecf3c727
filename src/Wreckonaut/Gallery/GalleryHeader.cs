using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Wreckonaut.Gallery;

/// <summary>The title, the hint about the keys, and buttons that switch the language.</summary>
internal static class GalleryHeader
{
    private static readonly (string Name, string Caption)[] Languages =
    [
        ("English", "English"), ("French", "Français"), ("German", "Deutsch"),
    ];

    public static void Build(Node root)
    {
        root.AddLocalizedLabel("Title", "Widget gallery", UITheme.TitleSize, Alignment.Left)
            .At(Alignment.TopLeft, new Vector2(40, 24), new Vector2(1000, 72));
        root.AddLocalizedLabel("Hint", "Gallery hint", UITheme.SmallSize, Alignment.Left)
            .At(Alignment.TopLeft, new Vector2(40, 100), new Vector2(1400, 40))
            .Label!.Color = UITheme.TextDim;

        var languages = root.AddLayout<HorizontalLayout>("Languages");
        languages.Node.Rect().Place(Alignment.TopRight, new Vector2(-40, 30), new Vector2(3 * 200 + 2 * 16, 72));
        languages.Spacing = 16;
        languages.ControlChildWidth = languages.ControlChildHeight = languages.ExpandChildWidth = languages.ExpandChildHeight = true;
        foreach (var (name, caption) in Languages)
        {
            var button = languages.Node.AddButton(name, caption, UITheme.SmallSize);
            button.OnClick += () => Localization.CurrentLanguage = name;
        }
    }
}
