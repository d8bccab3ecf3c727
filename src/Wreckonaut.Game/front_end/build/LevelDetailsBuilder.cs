/*
 * Assembles the level pop-up in one pass: a group with a full-size blocker, a card on top of it,
 * and on the card the title, record, star targets, lock, timer, collectable and buttons. The
 * pieces are then handed to a LevelDetailsPopUp component on the group's node, which is returned
 * to the caller. Several pieces share a place on the card and none is hidden here, so the builder
 * only fixes positions and looks. The timer-skip offer is built beside the card under the same
 * parent, not inside it.
 */
using System.Numerics;
using Script.Base;
using Script.GamePlay.HUD;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the level details pop-up: a dimmed map behind a card with the level's record, targets, lock or timer, and play.</summary>
public static class LevelDetailsBuilder
{
    public static LevelDetailsPopUp Add(Node parent, DataManager profile, TimeHandler replayLocks, IAdService ads, AudioSource honk)
    {
        var group = parent.AddGroup("LevelDetailsPopUp");
        var node = group.Node;
        // Added before the card so that it lies behind it and dims only what is under the pop-up.
        var blocker = node.AddImage("BgBlocker", MenuLook.Night.WithAlpha(0.6f)).Stretched();
        var panelPicture = MenuPictures.Get(MenuPicture.Panel);
        // The card takes the panel picture's own size, so a new picture resizes the card while the
        // offsets below stay as they are.
        var card = node.AddImage("Card", panelPicture).At(Alignment.Center, new Vector2(0, 40), new Vector2(panelPicture.Width, panelPicture.Height)).Node;

        var title = card.AddShadowedLabel("Title", "", 76f, offset: 5f);
        title.Color = MenuLook.Gold;
        title.PlaceShadowed(Alignment.Top, new Vector2(0, 30), new Vector2(700, 100));
        // The term carries a {level} parameter, so the Localize is kept for the pop-up to fill in
        // the number.
        var titleText = title.Localized("Level {level}");

        var recordLabel = card.AddLocalizedLabel("RecordLabel", "Record", 40f).At(Alignment.Top, new Vector2(-200, 150), new Vector2(360, 56));
        recordLabel.Label!.Color = MenuLook.TextDim;
        var record = card.AddShadowedLabel("RecordText", "", 96f, offset: 5f);
        record.PlaceShadowed(Alignment.Top, new Vector2(-200, 205), new Vector2(360, 120));

        var targets = card.AddChild("Targets").Rect().Place(Alignment.Top, new Vector2(200, 150), new Vector2(320, 230));
        var targetTexts = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            var line = targets.Node.AddChild("Target" + i).Rect().Place(Alignment.Top, new Vector2(0, i * 74), new Vector2(320, 70));
            // Line i gets i + 1 stars, so the last has three, at 0, 44 and 88. Each is 52 wide and
            // overlaps the one before by 8; they end at 140, clear of the percentage, which takes
            // the right 150 of the 320-wide line.
            for (int s = 0; s <= i; s++)
                line.Node.AddImage("Star" + s, MenuPictures.Get(MenuPicture.Star)).At(Alignment.Left, new Vector2(s * 44, 0), new Vector2(52)).RaycastTarget = false;
            targetTexts[i] = line.Node.AddLabel("Percent", "", 46f, Alignment.Right).At(Alignment.Right, Vector2.Zero, new Vector2(150, 64));
        }

        // The padlock and the big timer below both sit around the card's centre and would cover
        // each other if shown together.
        var padLock = card.AddImage("PadLock", MenuPictures.Get(MenuPicture.Padlock)).At(Alignment.Center, new Vector2(0, -40), new Vector2(150, 175));
        var locked = card.AddLocalizedLabel("LockedText", "You need to collect more stars", 46f).At(Alignment.Center, new Vector2(0, 110), new Vector2(780, 80));
        locked.Label!.Wrap = true;
        var timer = card.AddShadowedLabel("TimerText", "", 120f, offset: 6f);
        timer.Color = MenuLook.Timer;
        timer.PlaceShadowed(Alignment.Center, new Vector2(0, -10), new Vector2(500, 150));

        // Created as a plain white image without a picture; the kept aspect stops a picture set
        // later from being stretched to this box.
        var stack = card.AddImage("Stack", Color.White).At(Alignment.Top, new Vector2(190, 392), new Vector2(StackPictures.MaxWidth, 160));
        stack.PreserveAspect = true;
        stack.RaycastTarget = false;

        var collect = card.AddImage("CollectImage", Color.White).At(Alignment.Top, new Vector2(-300, 395), new Vector2(150, 75));
        collect.PreserveAspect = true;
        collect.RaycastTarget = false;
        var collectNumber = card.AddShadowedLabel("CollectNumber", "", 52f, offset: 4f);
        collectNumber.Color = MenuLook.Gold;
        collectNumber.PlaceShadowed(Alignment.Top, new Vector2(-180, 398), new Vector2(80, 70));
        var check = card.AddImage("GreenCheck", MenuPictures.Get(MenuPicture.Check)).At(Alignment.Top, new Vector2(-180, 400), new Vector2(60, 60));
        check.RaycastTarget = false;
        var arrow = card.AddLocalizedLabel("TutorialArrow", "Collect every star car!", 30f).At(Alignment.Top, new Vector2(-250, 478), new Vector2(380, 44));
        arrow.Label!.Color = MenuLook.Gold;

        var play = card.AddPictureButton("Play", MenuPicture.PlayButton, "Play", new Vector2(0, -36), scale: 0.8f);
        // Takes the same place, scale and picture as the play button, so with both active one
        // covers the other.
        var clearTimer = card.AddPictureButton("ClearTimer", MenuPicture.PlayButton, "Watch an advert to play now", new Vector2(0, -36), scale: 0.8f);
        var close = card.AddPictureButton("Close", MenuPicture.PlainButton, "Close the card", new Vector2(-20, 20), Alignment.TopRight, scale: 0.4f);
        // Parented beside the pop-up's group, so fading or blocking that group does not touch the
        // offer, and added after it so that it lies above the card.
        var timerSkip = AdPopUpBuilder.AddTimerSkip(parent, profile, ads);

        // The lock text goes in twice: its node to show or hide the line, its Localize to change
        // the wording.
        return node.AddComponent(new LevelDetailsPopUp
        {
            Profile = profile, ReplayLocks = replayLocks, BgBlocker = blocker.Node, Title = titleText, RecordText = record,
            RecordLabel = recordLabel.Node, TargetTexts = targetTexts, Targets = targets.Node, LockedText = locked.Node,
            LocalizeUnlock = locked, PlayButton = play, CloseButton = close, PadLock = padLock, CollectImage = collect,
            CollectNumber = collectNumber, GreenCheck = check, TimerText = timer, TutorialArrow = arrow.Node, Stack = stack,
            ClearTimerButton = clearTimer, TimerSkipOffer = timerSkip, HonkSFX = honk,
        });
    }
}
