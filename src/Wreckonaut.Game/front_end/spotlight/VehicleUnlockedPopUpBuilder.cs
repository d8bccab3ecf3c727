/*
 * Lays out the announcement's canvas from back to front and hands its parts to a
 * VehicleUnlockedPopUp component, which fills in the vehicle's picture and name when displayed.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the run's star-car announcement: the won vehicle in a gold glow over the dimmed wreck, with the button that opens the spotlight.</summary>
public static class VehicleUnlockedPopUpBuilder
{
    public const int SortOrder = 40;

    public static VehicleUnlockedPopUp Add(Scene scene, DataManager profile)
    {
        var canvas = scene.AddCanvas(nameof(VehicleUnlockedPopUp), SortOrder);
        canvas.Node.AddImage("Backdrop", RunUIColors.Ink.WithAlpha(0.72f)).Stretched();
        var glow = canvas.Node.AddImage("Glow", SpotLightPictures.Get(SpotLightPicture.Glow)).At(Alignment.Center, new Vector2(0, 20), new Vector2(1000, 760));
        // The glow is decoration, 1000 by 760 around the centre, so it must not catch presses; the
        // car picture is treated likewise.
        glow.RaycastTarget = false;
        var heading = canvas.Node.AddShadowedLabel("Heading", "", 110f, offset: 6f);
        heading.Color = RunUIColors.Gold;
        heading.PlaceShadowed(Alignment.Top, new Vector2(0, 80), new Vector2(1700, 140));
        heading.Localized("Star car unlocked!");
        var name = canvas.Node.AddShadowedLabel("VehicleName", "", 64f, offset: 4f);
        name.PlaceShadowed(Alignment.Top, new Vector2(0, 230), new Vector2(1400, 90));
        var image = canvas.Node.AddImage("UnlockedCarImage", Color.White).At(Alignment.Center, new Vector2(0, 40), new Vector2(760, 380));
        // Fits vehicle pictures of other proportions into the 760 by 380 box without stretching
        // them.
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var close = canvas.Node.AddPictureButton("Close", MenuPicture.PlayButton, "Spin the spotlight", new Vector2(0, -70), scale: 0.9f);
        // The fields are set before the component is attached because its Awake uses the canvas
        // and close button. The name starts with an empty term, which Display replaces.
        return canvas.Node.AddComponent(new VehicleUnlockedPopUp { Canvas = canvas, UnlockedCarImage = image, VehicleName = name.Localized(""), CloseButton = close, Profile = profile });
    }
}
