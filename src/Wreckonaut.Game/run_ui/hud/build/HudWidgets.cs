using System.Numerics;
using Script.Settings;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>The pieces the in-run screens are made of, in the interface's own look.</summary>
internal static class HudWidgets
{
    /// <summary>A button whose face is a painted picture; pressed and hovered it only darkens or brightens.</summary>
    public static Button AddPictureButton(this Node parent, string name, Picture face, Alignment anchor, Vector2 position, Vector2? size = null)
    {
        var image = parent.AddImage(name, face);
        image.Rect.Place(anchor, position, size ?? new Vector2(face.Width, face.Height));
        var button = image.Node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        return button;
    }

    /// <summary>A shadowed caption showing a term, stretched over its parent less insets.</summary>
    public static Label AddCaption(this Node parent, string term, float size, float left = 0, float top = 0, float right = 0, float bottom = 0, float shadow = 4f)
    {
        var label = parent.AddShadowedLabel("Caption", "", size, offset: shadow);
        label.Holder().Stretch(left, top, right, bottom);
        label.BestFit = true;
        label.Wrap = false;
        label.Localized(term);
        return label;
    }

    /// <summary>A small dim hint naming the key that does the same as a control.</summary>
    public static Label AddKeyHint(this Node parent, string term, Alignment anchor, Vector2 position, float width = 220f)
    {
        var label = parent.AddShadowedLabel("KeyHint", "", 24f, offset: 2f);
        label.PlaceShadowed(anchor, position, new Vector2(width, 34f));
        label.Color = RunUIColors.TextDim;
        label.Wrap = false;
        label.BestFit = true;
        var hint = label.Localized(term);
        if (KeyBindings.HintTerms.TryGetValue(term, out var action)) hint.SetParameter("key", KeyBindings.KeyOf(action).ToString());
        return label;
    }

    /// <summary>A rounded panel in the interface's night blue with a thin light edge.</summary>
    public static Image AddHudPanel(this Node parent, string name, float radius = 26f)
    {
        var edge = parent.AddImage(name, RunUIColors.PanelEdge).Stretched();
        edge.CornerRadius = radius;
        var face = edge.Node.AddImage("Face", RunUIColors.Panel).Stretched(3, 3, 3, 3);
        face.CornerRadius = radius - 3f;
        face.RaycastTarget = false;
        return edge;
    }

    public static Image AddPicture(this Node parent, string name, Picture picture, Alignment anchor, Vector2 position, Vector2 size)
    {
        var image = parent.AddImage(name, picture);
        image.Rect.Place(anchor, position, size);
        image.RaycastTarget = false;
        return image;
    }
}
