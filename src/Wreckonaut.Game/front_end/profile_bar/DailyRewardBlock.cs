using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>One block of the daily reward calendar: the day on top, "Today", "Tomorrow" or a milestone day below, and the prize.</summary>
public sealed class DailyRewardBlock : Component
{
    public const string TopTerm = "Day {count}";

    public Localize Top { get; init; } = null!;
    public Localize Bottom { get; init; } = null!;
    public Localize Prize { get; init; } = null!;

    /// <summary>Shows the block for its place on the calendar of day <paramref name="day"/>, or hides it.</summary>
    public void Init(int index, int day)
    {
        var block = DailyRewardCalendar.Blocks(day)[index];
        Node.SetActive(block.Shown);
        if (!block.Shown) return;
        Top.Node.SetActive(block.TopCount != null);
        if (block.TopCount is { } top) Top.SetParameter("count", top);
        Bottom.Term = block.BottomTerm;
        if (block.BottomCount != null) Bottom.SetParameter("count", block.BottomCount);
        setPrize(block.PrizeDay);
    }

    /// <summary>The prize of a day of play: its kind's text with the amount (a vehicle prize names the vehicle).</summary>
    public void setPrize(int prizeDay)
    {
        var prize = DailyRewardCalendar.PrizeOfDay(prizeDay);
        Prize.Term = prize.Term == "CarBoosterAward" ? prize.Term + " " + prize.Amount : prize.Term;
        Prize.SetParameter("count", prize.Amount);
    }

    /// <summary>Swells and settles, to mark the prize being paid.</summary>
    public Tween Pulse() => Node.ScaleTo(1.25f, 0.5f).SetLoops(2, LoopType.Yoyo);
}
