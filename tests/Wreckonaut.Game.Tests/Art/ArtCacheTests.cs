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
        cache.Get(1);
        cache.Get(3);
        cache.Get(1);
        Assert.Equal([1, 2, 3], made);
        cache.Get(2);
        Assert.Equal([1, 2, 3, 2], made);
        Assert.Equal(2, cache.Count);
    }
}
