/*
 * Offers one prize per check and pays it on claim. CheckRewards asks DailyRewardCalendar what is
 * due from the stored day count and last claim, and only for a payable day does it fill the
 * blocks, slide the panel in and renew the reminder. The day on offer waits in _day until
 * CloseNotification pays it and writes both keys, so opening the pop-up alone stores nothing.
 * Awake must have run before a check, because it records the resting position that the slide ends
 * at.
 */
using System.Collections;
using System.Numerics;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The daily reward pop-up of the profile bar: once per local calendar day it slides in with the
/// calendar (today, tomorrow, the next milestones) and pays today's prize when the player claims it.
/// </summary>
public sealed class DailyRewardPopUp : Component
{
    public const string DaysPlayedKey = "DaysPlayed";
    public const string LastDailyRewardKey = "LastDailyReward";
    public const float SlideSeconds = 1f;
    public const string NotificationTitle = "Wreckonaut";
    public const string NotificationText = "Claim your daily reward!";
    public static readonly TimeSpan NotificationDelay = TimeSpan.FromSeconds(86_400);

    public Canvas Canvas { get; init; } = null!;
    public UIRect SlidePanel { get; init; } = null!;
    public IReadOnlyList<DailyRewardBlock> Blocks { get; init; } = [];
    public ILocalNotifications Notifications { get; init; } = null!;
    public AudioSource CashSFX { get; init; } = null!;
    public AudioSource RiffSFX { get; init; } = null!;

    private Vector2 _startPos;
    private int _day;

    public bool IsShowing => Canvas.Enabled;

    protected override void Awake()
    {
        _startPos = SlidePanel.AnchoredPosition;
        Canvas.Enabled = false;
    }

    /// <summary>Shows the calendar when a day's reward is due.</summary>
    public void CheckRewards()
    {
        var today = Clock.Now;
        // With no claim stored, the same time yesterday stands in for the last one, and the day
        // count falls back to 0.
        var last = StoredForms.GetDateTime(LastDailyRewardKey, today.AddDays(-1));
        var check = DailyRewardCalendar.Check(today, last, Prefs.GetInt(DaysPlayedKey, 0));
        if (check.Offer == DailyRewardOffer.NotYet)
        {
            Log.Info("DailyReward:: No reward yet, not time: (" + today + " <= " + last + ")");
            return;
        }
        Log.Info("DailyReward::CheckRewards - give award for " + check.Day + " days");
        if (check.Offer == DailyRewardOffer.TooManyDays)
        {
            Log.Info("DailyReward::: TOO MANY DAYS PLAYED");
            return;
        }
        _day = check.Day;
        for (int i = 0; i < Blocks.Count; i++) Blocks[i].Init(i, _day);
        float width = Canvas.Node.Rect().Size.X;
        // Starts left of the resting place at a third of the canvas width: 1920 gives x = -640,
        // with the height kept.
        SlidePanel.AnchoredPosition = new Vector2(-(int)width / 3, _startPos.Y);
        Canvas.Enabled = true;
        SlidePanel.MoveAnchoredTo(_startPos, SlideSeconds).SetEase(Ease.InExpo);
        // Pending reminders are dropped first, and the new one counts 24 hours from this showing,
        // not from the claim.
        Notifications.CancelAll();
        Notifications.Schedule(NotificationTitle, NotificationText, NotificationDelay);
    }

    /// <summary>The claim button: today's prize is paid and the day recorded together, then the pop-up closes.</summary>
    public void CloseNotification()
    {
        // The canvas stays enabled during the closing pulse, so _day, zeroed by a claim, is what
        // stops a second press paying again.
        if (!IsShowing || _day == 0) return;
        var prize = DailyRewardCalendar.PrizeOfDay(_day);
        Prefs.Batch(() =>
        {
            Prefs.SetInt(DaysPlayedKey, _day);
            StoredForms.SetDateTime(LastDailyRewardKey, Clock.Now.Date);
            prize.Execute();
        });
        Log.Info("DailyReward: Grant " + prize.Term + " amount " + prize.Amount);
        (prize is CarBoosterAward ? RiffSFX : CashSFX).Play();
        _day = 0;
        StartRoutine(FinishHide());
    }

    private IEnumerator FinishHide()
    {
        // Needs at least one block, and keeps the canvas up until its pulse ends.
        yield return Blocks[0].Pulse();
        Canvas.Enabled = false;
    }
}
