using Script.Services;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class NameLineBreakTests : GameTest
{
    // A pasted name often carries a line break; a pattern ending in '$' would let it through.
    [Theory]
    [InlineData("Racer7\n")]
    [InlineData("Abcdefghijkl\n")]
    public void A_valid_name_followed_by_a_line_break_is_not_valid(string name) =>
        Assert.False(InputVerifier.CreateInstance().IsValid(name));
}
