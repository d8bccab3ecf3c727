/*
 * Checks the generated default names and the rules for names a player types.
 */
using Script.Services;
using Xunit;

namespace Wreckonaut.Game.Tests.Services;

public class PlayerNameTests : GameTest
{
    /// <summary>
    /// Hex letters are skipped and missing places are filled with 1: abcdef12 has only 1 and 2 and
    /// gives 121, ffffffff gives 111.
    /// </summary>
    [Theory]
    [InlineData("3fa90b2c", "Wills Onfire 390")]
    [InlineData("abcdef12", "Bash V Hickles 121")]
    [InlineData("ab0c7d9e", "Wreckonautwell 079")]
    [InlineData("ffffffff", "Bash V Hickles 111")]
    public void Default_names_come_from_the_first_three_characters_that_are_not_hex_letters(string id, string name) =>
        Assert.Equal(name, DefaultNameGenerator.GetGeneratedName(id));

    /// <summary>
    /// A name needs 5 to 12 plain letters or digits and starts with a letter. NitWit fits that
    /// pattern and fails only as a banned word; one more character makes it valid.
    /// </summary>
    [Theory]
    [InlineData("Racer7", true)]
    [InlineData("Abcde", true)]
    [InlineData("Abcdefghijkl", true)]
    [InlineData("7Racer", false)]
    [InlineData("Abc", false)]
    [InlineData("Race_r7", false)]
    [InlineData("Abcdefghijklm", false)]
    [InlineData("Rácer7", false)]
    [InlineData("NitWit", false)]
    [InlineData("nitwit1", true)]
    public void Names_follow_the_pattern_and_banned_words_match_whole_names_in_any_case(string name, bool valid) =>
        Assert.Equal(valid, InputVerifier.CreateInstance().IsValid(name));
}
