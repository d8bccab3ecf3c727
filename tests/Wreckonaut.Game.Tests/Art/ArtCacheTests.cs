/*
 * Tests a cache that makes a value on first request and keeps it up to a capacity. The maker
 * functions passed in count or list their runs, which shows whether a Get was served from the
 * cache.
 */
using Script.Art;
using Xunit;

namespace Wreckonaut.Game.Tests.Art;

public class ArtCacheTests
{
    [Fact]
    public void Kept_values_are_made_once_and_the_least_recently_used_go_beyond_the_capacity()
    {
        var made = new List<int>();
        var cache = new ArtCache<int, string>("test", k => { made.Add(k); return $"picture {k}"; }, capacity: 2);
        Assert.Equal("picture 1", cache.Get(1));
        cache.Get(2);
        // Using 1 again leaves 2 as the least recently used, so making 3 drops 2 and the next
        // request for 1 is still a hit.
        cache.Get(1);
        cache.Get(3);
        cache.Get(1);
        Assert.Equal([1, 2, 3], made);
        // 2 has to be made again, and 3 goes in its place.
        cache.Get(2);
        Assert.Equal([1, 2, 3, 2], made);
        Assert.Equal(2, cache.Count);
    }

    [Fact]
    public void Different_pictures_are_made_side_by_side_and_a_picture_in_the_making_is_waited_for()
    {
        int makes = 0;
        using var bothStarted = new Barrier(2);
        var cache = new ArtCache<int, string>("test", k =>
        {
            Interlocked.Increment(ref makes);
            // Each waits for the other to start: one painting at a time would time out here.
            Assert.True(bothStarted.SignalAndWait(TimeSpan.FromSeconds(10)));
            return $"picture {k}";
        });
        var first = Task.Run(() => cache.Get(1));
        var second = Task.Run(() => cache.Get(2));
        // Asks for a key that may still be in the making; it must share that result, so two makes
        // serve three requests.
        var again = Task.Run(() => cache.Get(1));
        Assert.True(Task.WaitAll([first, second, again], TimeSpan.FromSeconds(20)));
        Assert.Equal(["picture 1", "picture 2", "picture 1"], new[] { first.Result, second.Result, again.Result });
        Assert.Equal(2, makes);
    }

    [Fact]
    public void A_picture_whose_making_failed_is_made_again_when_next_asked_for()
    {
        int attempts = 0;
        // Throws on the first attempt only. The caller sees the error and no entry is kept, so the
        // second Get runs the maker again.
        var cache = new ArtCache<int, string>("test", k => ++attempts == 1 ? throw new InvalidOperationException("no paint") : $"picture {k}");
        Assert.Throws<InvalidOperationException>(() => cache.Get(7));
        Assert.Equal(0, cache.Count);
        Assert.Equal("picture 7", cache.Get(7));
        Assert.Equal(2, attempts);
    }
}
