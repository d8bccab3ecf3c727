/*
 * Builds a menu button from a cached picture, sized by the picture's pixels times scale, with a
 * localized caption on top.
 */
using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The menus' buttons: a painted plate with a shadowed caption in the current language.</summary>
internal static class MenuWidgets
{
    public static Button AddPictureButton(this Node parent, string name, MenuPicture plate, string term, Vector2 position, Alignment anchor = Alignment.Bottom, float scale = 1f)
    {
        var picture = MenuPictures.Get(plate);
        var image = parent.AddImage(name, picture).At(anchor, position, new Vector2(picture.Width, picture.Height) * scale);
        var button = image.Node.AddComponent<Button>();
        button.Colors = UITheme.NeutralColors;
        // The caption shrinks by the square root of scale so small buttons stay readable: at 0.25
        // the plate is a quarter as wide, but the text is 27, not 13.5.
        var caption = button.Node.AddShadowedLabel("Caption", "", 54f * MathF.Sqrt(scale));
        caption.BestFit = true;
        caption.Holder().Stretch(30 * scale, 14 * scale, 30 * scale, 22 * scale);
        caption.Localized(term);
        return button;
    }
}
