/*
 * Assembles the daily reward pop-up from the back forward: canvas, backdrop, panel, blocks and
 * claim button. The blocks are built first and passed to the DailyRewardPopUp as an array, and the
 * claim button is wired last because its handler belongs to that component. Texts that depend on
 * the day stay empty here and are set by DailyRewardBlock.
 */
using System.Numerics;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>Builds the daily reward pop-up: a dimmed backdrop, a panel of four calendar blocks and the claim button.</summary>
public static class DailyRewardBuilder
{

    public static DailyRewardPopUp Add(Node parent, int sortOrder, ILocalNotifications notifications)
    {
        var canvas = parent.AddCanvas("DailyReward", sortOrder);
        canvas.Node.AddImage("Backdrop", ProfileBarLook.Backdrop).Stretched();
        var panel = canvas.Node.AddPanel("SlidePanel", ProfileBarLook.Panel).At(Alignment.Center, Vector2.Zero, new Vector2(1240, 640));
        panel.CornerRadius = 24f;
        panel.Node.AddLocalizedLabel("Title", "Daily Reward", 56f).At(Alignment.Top, new Vector2(0, 30), new Vector2(1000, 80));

        var blocks = new DailyRewardBlock[4];
        // Array order is left-to-right order on the panel, and AddBlock gives index 0 the
        // highlighted look.
        for (int i = 0; i < blocks.Length; i++) blocks[i] = AddBlock(panel.Node, i);

        var claim = panel.Node.AddButton("Claim", "").At(Alignment.Bottom, new Vector2(0, -30), new Vector2(320, 90));
        claim.Caption()!.Localized("Claim");
        var popUp = canvas.Node.AddComponent(new DailyRewardPopUp
        {
            Canvas = canvas, SlidePanel = panel.Rect, Blocks = blocks, Notifications = notifications,
            CashSFX = ProfileBarSounds.Source(canvas.Node, "CashSFX", ProfileBarSounds.Cash),
            RiffSFX = ProfileBarSounds.Source(canvas.Node, "RiffSFX", ProfileBarSounds.Riff),
        });
        claim.OnClick += popUp.CloseNotification;
        return popUp;
    }

    private static DailyRewardBlock AddBlock(Node panel, int index)
    {
        // Each block starts 295 after the one before, 270 wide plus a gap of 25. The four start at
        // 40, 335, 630 and 925, so the last ends at 1195 inside the panel's 1240; a fifth would
        // not fit.
        var block = panel.AddPanel("Block" + index, index == 0 ? ProfileBarLook.Gold : ProfileBarLook.Block).At(Alignment.TopLeft, new Vector2(40 + index * 295, 140), new Vector2(270, 320));
        block.CornerRadius = 18f;
        // Text on the gold block takes the panel's colour instead of white, and all three labels
        // share it.
        var ink = index == 0 ? ProfileBarLook.Panel : Color.White;
        var top = block.Node.AddLocalizedLabel("Top", DailyRewardBlock.TopTerm, 34f);
        top.Label!.Rect.Place(Alignment.Top, new Vector2(0, 16), new Vector2(240, 48));
        top.Label.Color = ink;
        // Left empty because setPrize supplies both the term and its count; prize texts differ in
        // length, so the label shrinks or grows to its box.
        var prize = block.Node.AddLocalizedLabel("Prize", "", 40f);
        prize.Label!.Rect.Place(Alignment.Center, Vector2.Zero, new Vector2(240, 140));
        prize.Label.Color = ink;
        prize.Label.BestFit = true;
        var bottom = block.Node.AddLocalizedLabel("Bottom", "", 38f);
        bottom.Label!.Rect.Place(Alignment.Bottom, new Vector2(0, -16), new Vector2(240, 56));
        bottom.Label.Color = ink;
        return block.Node.AddComponent(new DailyRewardBlock { Top = top, Bottom = bottom, Prize = prize });
    }
}
