/*
 * Checks the challenge tables against expected texts, targets and translations, without booting
 * the game. ChallengeList.OfTier gives the entries of tier 1, 2 or 3 in the order of that tier's
 * enum, while the social tasks are looked up by their enum value. The descriptions also serve as
 * localization keys, which ties the tables to the language resources.
 */
using Script.Services;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Services.Challenges;

public class ChallengeListTests
{
    /// <summary>
    /// The kind is passed as object because the rows mix three enum types, and its number is the
    /// index into the tier's list. Text and target are what the player gets, whatever number the
    /// kind's name carries: Earn5Bonuses asks for 3. Distances are in metres even where the text
    /// says km, so 2 km is 2000.
    /// </summary>
    [Theory]
    [InlineData(1, Tier1.Earn5Bonuses, "Earn 3 different bonuses", 3)]
    [InlineData(1, Tier1.Drive500English, "Drive 2500m in an English car", 2500)]
    [InlineData(1, Tier1.Explode20Cars, "Explode 25 cars", 25)]
    [InlineData(1, Tier1.Get10StarsGerman, "Get 20 stars driving a German car", 20)]
    [InlineData(1, Tier1.Get100perItalian, "Get 100% on a level in an Italian car", 1)]
    [InlineData(1, Tier1.Get1MegaRotation, "Get Mega-Rotation bonus", 1)]
    [InlineData(1, Tier1.Destroy50StackCars, "Destroy 100 Stack cars", 100)]
    [InlineData(2, Tier2.Buy2Cars, "Buy 2 new cars", 2)]
    [InlineData(2, Tier2.Jump75m, "Jump over 75m high", 75)]
    [InlineData(2, Tier2.Get100per2French, "Get 100% on 3 levels in a French car", 3)]
    [InlineData(2, Tier2.Get5TyreOnFire, "Get 5 Tyre On Fire bonuses", 5)]
    [InlineData(2, Tier2.Destroy75StackCars, "Destroy 150 Stack cars", 150)]
    [InlineData(3, Tier3.Drive1000Italian, "Drive 2 km in an Italian car", 2000)]
    [InlineData(3, Tier3.Fly200m, "Jump over 200m long", 200)]
    [InlineData(3, Tier3.Use20Nitro, "Use nitro 20 times", 20)]
    [InlineData(3, Tier3.Get20StarsAmerican, "Get 40 stars driving an American car", 40)]
    [InlineData(3, Tier3.Get100With3Explosions, "Get 10 Shock and Awe bonuses", 10)]
    public void Each_kind_has_its_description_and_target_in_its_tier(int tier, object kind, string description, int target) =>
        Assert.Equal(new ChallengeEntry(description, target), ChallengeList.OfTier(tier)[Convert.ToInt32(kind)]);

    [Fact]
    public void Every_tier_lists_its_32_kinds_with_distinct_texts_and_positive_targets()
    {
        // The expected count comes from the enum itself, so a kind added without a table entry
        // fails here. Distinct texts matter because a notification names a challenge by its
        // description alone.
        foreach (var (tier, names) in new[] { (1, Enum.GetNames<Tier1>()), (2, Enum.GetNames<Tier2>()), (3, Enum.GetNames<Tier3>()) })
        {
            var list = ChallengeList.OfTier(tier);
            Assert.Equal(names.Length, list.Count);
            Assert.Equal(list.Count, list.Select(entry => entry.Description).Distinct().Count());
            Assert.All(list, entry => Assert.True(entry.Target > 0));
        }
    }

    [Fact]
    public void Each_social_task_has_its_own_text()
    {
        Assert.Equal("Change Profile name", ChallengeList.Social[TierS.ChangeName]);
        Assert.Equal("Share a Replay", ChallengeList.Social[TierS.ShareReplay]);
        Assert.Equal("Connect to Facebook", ChallengeList.Social[TierS.ConnectToFacebook]);
    }

    [Fact]
    public void Every_description_is_a_term_whose_English_text_is_itself()
    {
        // The rows and the notification bar show a description through the localizer, so one the
        // tables lack would stay English in every language.
        var table = LocalizationTable.FromResources(Localization.TableFolder);
        var descriptions = new[] { 1, 2, 3 }.SelectMany(tier => ChallengeList.OfTier(tier).Select(entry => entry.Description))
            .Concat(ChallengeList.Social.Values);
        // A text is listed as failing when the table has no such term or its English differs, so
        // rewording a challenge means changing the table too.
        Assert.Empty(descriptions.Where(text => !table.TryGet(text, "English", out var english) || english != text));
    }
}
