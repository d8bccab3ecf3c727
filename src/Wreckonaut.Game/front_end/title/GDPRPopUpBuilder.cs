/*
 * Assembles the consent card and wires its services and buttons into a GDPRPopUp, which then
 * decides for itself whether to stay on screen by asking the advertising service.
 */
using System.Numerics;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the consent pop-up over the title: a card with the question, the two page links and the accept button.</summary>
public static class GDPRPopUpBuilder
{
    public const int SortOrder = 500;

    public static GDPRPopUp Add(Scene scene, IAdService ads, ISystemBrowser browser, AdSettings settings)
    {
        var canvas = scene.AddCanvas(nameof(GDPRPopUp), SortOrder);
        // Stretched over the whole canvas behind the card, dimming the title.
        canvas.Node.AddImage("Blocker", MenuLook.Night.WithAlpha(0.75f)).Stretched();
        // The text and buttons below are children of this node, so their positions are relative to
        // the 1100 by 720 card, not the screen.
        var card = canvas.Node.AddImage("Card", MenuPictures.Get(MenuPicture.Panel)).At(Alignment.Center, Vector2.Zero, new Vector2(1100, 720)).Node;
        var title = card.AddShadowedLabel("Title", "", 72f, offset: 5f);
        title.Color = MenuLook.Gold;
        title.PlaceShadowed(Alignment.Top, new Vector2(0, 40), new Vector2(1000, 100));
        title.Localized("Your data, your choice");
        var text = card.AddLocalizedLabel("Text",
            "Wreckonaut shows adverts for its own features. Please read our terms of service and privacy policy, then accept them to play.", 40f)
            .At(Alignment.Top, new Vector2(0, 170), new Vector2(960, 200));
        // The sentence is too long for one line at this size, so it wraps within the 960 width,
        // leaving 70 on either side of the card.
        text.Label!.Wrap = true;
        var terms = card.AddPictureButton("Terms", MenuPicture.PlainButton, "Terms of service", new Vector2(-230, 80), Alignment.Center, scale: 0.8f);
        var privacy = card.AddPictureButton("Privacy", MenuPicture.PlainButton, "Privacy policy", new Vector2(230, 80), Alignment.Center, scale: 0.8f);
        var accept = card.AddPictureButton("Accept", MenuPicture.PlayButton, "Accept", new Vector2(0, -50), scale: 0.9f);
        // Attached to the canvas node, so when GDPRPopUp switches its own node off, the blocker
        // and card vanish together.
        var popUp = canvas.Node.AddComponent(new GDPRPopUp
        {
            Ads = ads, Browser = browser, Settings = settings, TermsButton = terms, PrivacyButton = privacy, AcceptButton = accept,
        });
        return popUp;
    }
}
