/*
 * Checks the two kinds of text shown during a run: the feed of bonus lines and the point numbers
 * that float up from an impact. The feed reuses a fixed row of labels and moves their holder,
 * while the points come from a pool of PoolSize numbers that return once their flight ends. Both
 * run on game time, so the tests step frames between requests and checks.
 */
using System.Numerics;
using Script.GamePlay.HUD;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.RunUI;

public class FeedAndPointsTests : RunUITest
{
    [Fact]
    public void The_feed_keeps_two_lines_in_place_rises_twice_and_wraps_on_the_fifth()
    {
        OnTheLine();
        var feed = SceneManager.FindFirst<BonusTextPlotter>()!;
        var holder = feed.Holder!;
        var home = holder.AnchoredPosition;
        feed.Display();
        var heights = new List<float>();
        foreach (var bonus in new[] { "One", "Two", "Three", "Four" })
        {
            feed.RequestBonusText(bonus);
            // Waits a little longer than one rise, so the holder is at rest when its height is
            // read.
            Seconds(BonusTextPlotter.RiseSeconds + 0.1f);
            heights.Add(home.Y - holder.AnchoredPosition.Y);
        }
        Assert.Equal([0f, 0f, 50f, 100f], heights);

        // No time passes before the checks, so the wrap must happen within the request: the last
        // two lines move to the front, the new one goes third and the holder jumps home.
        feed.RequestBonusText("Five");
        var lines = feed.TextInstances;
        Assert.Equal(["Three", "Four", "Five"], lines.Take(3).Select(l => l.Text));
        Assert.Equal("Five", lines[2].GetComponent<Localize>()!.Term);
        Assert.Equal(home, holder.AnchoredPosition);
        Assert.Equal(feed.ValueToResetTo, feed.TextOffset);

        feed.RequestBonusText("Six");
        Assert.Equal("Six", lines[3].Text);
    }

    [Fact]
    public void With_every_floating_number_in_flight_a_further_request_shows_nothing()
    {
        OnTheLine();
        var plotter = SceneManager.FindFirst<PointsPlotter>()!;
        plotter.TurnOnPointsCanvas();
        // Unused numbers are inactive, so they have to be included to count the whole pool.
        var numbers = plotter.GetComponentsInChildren<FloatingPoints>(includeInactive: true);
        Assert.Equal(PointsPlotter.PoolSize, numbers.Count);

        for (int i = 0; i < PointsPlotter.PoolSize; i++) plotter.RequestPoints(new Vector2(i, 2f), 100 + i);
        Assert.Equal(PointsPlotter.PoolSize, plotter.InFlight);
        var first = numbers[0].Text!.Picture;

        // The pool is full, so this request is dropped and does not take over the oldest number.
        plotter.RequestPoints(new Vector2(99f, 2f), 5);
        Assert.Equal(PointsPlotter.PoolSize, plotter.InFlight);
        Assert.Same(first, numbers[0].Text!.Picture);
        Assert.Equal(new Vector2(0f, 2f), numbers[0].Node.Position);

        Seconds(2f);
        Assert.Equal(0, plotter.InFlight);
        plotter.RequestPoints(new Vector2(7f, 3f), 250);
        Assert.True(numbers[0].Node.ActiveSelf);
        Assert.Equal(new Vector2(7f, 3f), numbers[0].Node.Position);
    }

    [Fact]
    public void Scores_made_at_one_impact_float_clear_of_each_other_near_where_they_were_scored()
    {
        OnTheLine();
        var plotter = SceneManager.FindFirst<PointsPlotter>()!;
        plotter.TurnOnPointsCanvas();
        var impact = new Vector2(214f, 4f);
        int[] amounts = [200, 250, 350, 400, 250, 300, 1000, 200, 250, 50];
        // The remainder keeps the sideways offset below 0.7, so the requests nearly coincide: 200
        // gives 20 % 0.7, about 0.4, and 250 gives about 0.5.
        foreach (int amount in amounts) plotter.RequestPoints(impact + new Vector2(0.1f * amount % 0.7f, 0f), amount);

        var boxes = plotter.Showing();
        Assert.Equal(amounts.Length, boxes.Count);
        for (int a = 0; a < boxes.Count; a++)
        {
            Assert.InRange(Vector2.Distance(boxes[a].Centre, impact), 0f, 8f);
            // Starting at a + 1 compares each pair once, 45 pairs for ten numbers.
            for (int b = a + 1; b < boxes.Count; b++)
                Assert.False(boxes[a].Overlaps(boxes[b]), $"numbers {a} and {b} overlap at {boxes[a].Centre} and {boxes[b].Centre}");
        }
        // The numbers sit where they were placed.
        var shown = plotter.GetComponentsInChildren<FloatingPoints>().Select(n => n.Node.Position);
        // Both lists are sorted the same way because their orders need not match.
        Assert.Equal(boxes.Select(b => b.Centre).OrderBy(p => p.X).ThenBy(p => p.Y), shown.OrderBy(p => p.X).ThenBy(p => p.Y));
    }
}
