using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The frame every menu screen is built on: its canvas (transparent until the screen fades it in),
/// the night backdrop, the stadium behind a veil, and the gold heading at the top left.
/// </summary>
public static class MenuScreenCanvas
{
    public static Canvas Add(Scene scene, string name, string headingTerm, int stadiumLook = 0, float veil = 0.55f, int sortOrder = 0, float headingWidth = 560f)
    {
        var canvas = scene.AddCanvas(name, sortOrder);
        canvas.GetComponent<CanvasGroup>()!.Alpha = 0f;
        canvas.Node.AddPanel("Backdrop", MenuLook.Night).CornerRadius = 0f;
        canvas.Node.AddRect("Stadium").Node.AddComponent(new StadiumBackdrop { Look = stadiumLook, Veil = veil });
        var heading = canvas.Node.AddShadowedLabel("Heading", "", 64f, Alignment.Left, offset: 5f);
        heading.Color = MenuLook.Gold;
        heading.PlaceShadowed(Alignment.TopLeft, new Vector2(340, 34), new Vector2(headingWidth, 90));
        heading.Localized(headingTerm);
        return canvas;
    }
}
