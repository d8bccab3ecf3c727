/*
 * Lays out one showing of the full-screen house advert and hands back the HouseAdvert component
 * that runs it. HouseAdService calls Add with its running count, which picks the feature shown,
 * then subscribes to the returned advert's Closed event. Everything hangs under one canvas node,
 * so the advert clears the whole layout when it destroys its own node. The countdown and the
 * switch from the skip button to the close button belong to HouseAdvert.
 */
using System.Numerics;
using Script.Art;
using Script.Data;
using Script.GamePlay.HUD;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Services;

/// <summary>
/// Builds the house advert over everything: a night-blue screen with one of the game's features
/// (a headline, a line of text and a vehicle in the showroom look), the count-down, and the buttons.
/// </summary>
public static class HouseAdvertBuilder
{
    /// <summary>The features the house advert shows, one a time in turn.</summary>
    public static readonly (string Headline, string Text, Vehicles Vehicle)[] Features =
    [
        ("Collect every star car!", "Wreck the star car hidden in a stack and spin the spotlight for its paint.", Vehicles.Dumb_V),
        ("Build your garage", "Buy new vehicles and paint jobs with coins and notes.", Vehicles.Furore_Testeroasta),
        ("Daily challenges", "Finish the day's challenges for extra rewards.", Vehicles.IceCream_Van),
        ("Boost your run", "Nitro and TNT boosters make the stack fly.", Vehicles.London_Taxi),
    ];

    public static HouseAdvert Add(Node parent, int sortOrder, int showing)
    {
        // The remainder wraps the count round the table: with four features, showing 0 takes the
        // first, 3 the last and 5 the second. The count must not be negative, or the index falls
        // outside the array.
        var feature = Features[showing % Features.Length];
        var canvas = parent.AddCanvas("HouseAdvert", sortOrder);
        canvas.Node.AddImage("Backdrop", RunUIColors.Ink).Stretched();
        var glow = canvas.Node.AddImage("Glow", SpotLightPictures.Get(SpotLightPicture.WhiteGlow)).At(Alignment.Center, new Vector2(0, 30), new Vector2(1300, 900));
        glow.Color = RunUIColors.Nitro.WithAlpha(0.55f);
        glow.RaycastTarget = false;

        var tag = canvas.Node.AddLocalizedLabel("Tag", "Advertisement", 34f).At(Alignment.TopLeft, new Vector2(50, 40), new Vector2(500, 50));
        tag.Label!.Color = RunUIColors.TextDim;
        tag.Label.Alignment = Alignment.Left;

        var headline = canvas.Node.AddShadowedLabel("Headline", "", 110f, offset: 6f);
        headline.Color = RunUIColors.Gold;
        headline.BestFit = true;
        headline.PlaceShadowed(Alignment.Top, new Vector2(0, 120), new Vector2(1600, 150));
        headline.Localized(feature.Headline);

        // Skin 0 is the vehicle's first skin, so the picture does not depend on what the player
        // owns.
        var vehicle = canvas.Node.AddImage("Vehicle", VehicleArt.Showroom(feature.Vehicle, 0).Picture);
        vehicle.PreserveAspect = true;
        vehicle.RaycastTarget = false;
        vehicle.At(Alignment.Center, new Vector2(0, 30), new Vector2(900, 420));

        var text = canvas.Node.AddLocalizedLabel("Text", feature.Text, 48f).At(Alignment.Bottom, new Vector2(0, -190), new Vector2(1500, 130));
        text.Label!.Wrap = true;

        var count = canvas.Node.AddShadowedLabel("Countdown", "", 90f, offset: 5f);
        count.PlaceShadowed(Alignment.TopRight, new Vector2(-60, 30), new Vector2(140, 120));
        var skip = canvas.Node.AddButton("Skip", "", 34f).At(Alignment.TopRight, new Vector2(-220, 50), new Vector2(260, 80));
        skip.Caption()!.Localized("Skip advert");
        // Built active like the skip button; HouseAdvert.Awake hides it until the count reaches
        // zero. Its top edge is 160 above the screen's bottom (50 + 110), which leaves 30 free
        // under the text at 190.
        var close = canvas.Node.AddButton("Close", "", 48f).At(Alignment.Bottom, new Vector2(0, -50), new Vector2(520, 110));
        close.Caption()!.Localized("Close");
        // The references are set in the initializer because HouseAdvert.Awake wires both buttons
        // and writes the first count.
        return canvas.Node.AddComponent(new HouseAdvert { CountdownText = count, SkipButton = skip, CloseButton = close });
    }
}
