/*
 * Lays out the daily challenges screen and hands its pieces to two components. ChallengesScreen
 * gets the rows with the tracker and the profile's challenge master, while SelfMoneyDisplay gets
 * the two balance labels with the profile and the event bus. Both are added after the objects they
 * are given, so the layout has to come first.
 */
using System.Numerics;
using Script.Base;
using Script.Services;
using Script.UI;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>The challenges screen: the stadium behind today's three challenges, the balances at the top right and a back button.</summary>
public static class ChallengesScene
{
    public static void Build(Scene scene)
    {
        const string part = nameof(ChallengesScreen);
        // A missing profile, tracker or registry stops the build here, before the canvas is added.
        var profile = scene.Require(DataManager.Data, part, nameof(DataManager));
        var tracker = scene.Require(ChallengeHandler.Instance, part, nameof(ChallengeHandler));
        var registry = scene.Require(Context.Instance, part, nameof(Context));
        var menus = MenuServices.Ensure(scene);

        var canvas = MenuScreenCanvas.Add(scene, part, "Daily Challenges", headingWidth: 800f);
        AddBalances(canvas.Node, profile, registry.EventShell);

        var panel = canvas.Node.AddPanel("Panel", MenuLook.Panel.WithAlpha(0.85f)).At(Alignment.Center, new Vector2(0, 60), new Vector2(1160, 560));
        panel.CornerRadius = 40f;
        // The array's length decides how many rows are made, and each row gets its index for its
        // place in the panel. The same array goes to ChallengesScreen, so it must be filled before
        // that component is added.
        var rows = new ChallengeRow[3];
        for (int i = 0; i < rows.Length; i++) rows[i] = ChallengeRow.Add(panel.Node, i, 60f);
        var footer = panel.Node.AddLocalizedLabel("Footer", "New challenges every day", 32f);
        footer.Label!.Rect.Place(Alignment.Bottom, new Vector2(0, -36), new Vector2(1000, 50));
        footer.Label.Color = MenuLook.TextDim;

        var back = canvas.Node.AddPictureButton("Back", MenuPicture.PlainButton, "Back", new Vector2(40, 30), Alignment.TopLeft, scale: 0.6f);
        back.Node.AddComponent(new BackButton { CurrentScreen = UIScreens.Challenges, History = menus.History, ScreenCanvas = canvas });
        canvas.Node.AddComponent(new ChallengesScreen
        {
            Canvas = canvas, Cover = menus.Cover, Tracker = tracker, Master = profile.ChallengeMaster, Rows = rows,
        });
    }

    /// <summary>
    /// Both labels read "0" until SelfMoneyDisplay, added at the end, writes the real amounts.
    /// </summary>
    private static void AddBalances(Node screen, DataManager profile, EventAggregatorShell bus)
    {
        // The strip is 420 wide and filled from the left: coin 20 to 68, cash 76 to 216, note 226
        // to 286, notes 294 to 404. That leaves 16 at the right, so widening one item means moving
        // those after it.
        var strip = screen.AddPanel("Balances", MenuLook.Panel).At(Alignment.TopRight, new Vector2(-40, 40), new Vector2(420, 80));
        strip.CornerRadius = 20f;
        strip.Node.AddImage("CoinIcon", CurrencyPictures.Coin).At(Alignment.Left, new Vector2(20, 0), new Vector2(48, 48));
        var cash = strip.Node.AddLabel("Coins", "0", 40f, Alignment.Left);
        cash.Rect.Place(Alignment.Left, new Vector2(76, 0), new Vector2(140, 60));
        // Large amounts have only 140 units here and 110 for the notes, so the text is fitted to
        // its box.
        cash.BestFit = true;
        strip.Node.AddImage("NoteIcon", CurrencyPictures.Note).At(Alignment.Left, new Vector2(226, 0), new Vector2(60, 36)).PreserveAspect = true;
        var notes = strip.Node.AddLabel("Notes", "0", 40f, Alignment.Left);
        notes.Rect.Place(Alignment.Left, new Vector2(294, 0), new Vector2(110, 60));
        notes.BestFit = true;
        strip.Node.AddComponent(new SelfMoneyDisplay { Profile = profile, Bus = bus, CashText = cash, NoteText = notes });
    }
}
