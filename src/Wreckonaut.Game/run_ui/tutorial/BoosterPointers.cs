using System.Numerics;
using Script.Base;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Tutorials;

/// <summary>
/// An arrow left of the nitro and the TNT buttons, pointing at each until that booster is first
/// used. Each arrow is part of its button, so it shows only while the button does.
/// </summary>
public static class BoosterPointers
{
    public static void Add(HUD.HUD hud, TutorialData tutorialData)
    {
        hud.Node.AddComponent(new NitroTutorialController
        {
            _nitroButton = hud.NitroButton, _useNitroArrow = AddArrow(hud.NitroButton, "UseNitroArrow"), _tutorialData = tutorialData,
        });
        hud.Node.AddComponent(new TNTTutorialController
        {
            _TNTButton = hud.TNTButton, _useTNTArrow = AddArrow(hud.TNTButton, "UseTNTArrow"), _tutorialData = tutorialData,
        });
    }

    private static Node AddArrow(Button button, string name)
    {
        var picture = TutorialPictures.ArrowRight();
        var arrow = button.Node.AddImage(name, picture);
        arrow.Rect.Place(Alignment.Left, new Vector2(-picture.Width - 6f, 0f), new Vector2(picture.Width, picture.Height));
        arrow.RaycastTarget = false;
        arrow.Node.AddComponent(new TutorialArrowBob { Direction = new Vector2(1f, 0f) });
        return arrow.Node;
    }
}
