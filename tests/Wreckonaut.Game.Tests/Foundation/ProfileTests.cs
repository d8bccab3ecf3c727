/*
 * Checks the player profile and the helpers around it: volume conversion, sequence hashing, advert
 * milestones, first-start values and range rules. Some tests build a DataManager directly, while
 * the first-start test goes through Boot to get the profile the game itself sets up.
 */
using Script.Base;
using Script.Extensions;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Foundation;

public class ProfileTests : GameTest
{
    /// <summary>
    /// Keeps event names in the order sent, so a missing, repeated or extra milestone fails the
    /// list comparison.
    /// </summary>
    private sealed class RecordingAnalytics : IAnalyticsService
    {
        public readonly List<string> Events = new();
        public void Send(string eventName) => Events.Add(eventName);
        public void Send(string eventName, string key, string value) => Events.Add($"{eventName} {key}={value}");
    }

    /// <summary>
    /// The conversion is 20 * log10(linear): 0.5 gives about -6.0206 and 1 gives 0. Zero has no
    /// finite logarithm, so it maps to the floor of -144.
    /// </summary>
    [Theory]
    [InlineData(0f, -144f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    public void Linear_volume_converts_to_decibels(float linear, float decibels) =>
        Assert.Equal(decibels, DataManager.linearToDecibel(linear), 3);

    [Fact]
    public void Sequence_hash_of_an_empty_list_is_the_seed_and_order_matters()
    {
        Assert.Equal(Script.Extensions.CollectionExtensions.SequenceHashSeed, Array.Empty<int>().GetSequenceHashCode());
        Assert.NotEqual(new[] { 1, 2 }.GetSequenceHashCode(), new[] { 2, 1 }.GetSequenceHashCode());
        // Each element is folded in as hash * 31 + element hash. True hashes to 1, so one step
        // from the seed gives seed * 31 + 1.
        Assert.Equal(Script.Extensions.CollectionExtensions.SequenceHashSeed * 31 + 1, new[] { true }.GetSequenceHashCode());
        Assert.Equal(new[] { "a" }.GetSequenceHashCode(), new[] { "a" }.GetSequenceHashCode());
    }

    [Fact]
    public void Rewarded_advert_milestones_are_logged_at_five_ten_and_fifty_only()
    {
        var analytics = new RecordingAnalytics();
        // The analytics service is static and shared, so the finally block must put a logging one
        // back even when an assertion fails.
        PlatformServices.Analytics = analytics;
        try
        {
            var profile = new DataManager();
            // Runs one view past 50 to show that nothing more is sent at 51, while the stored
            // total still counts that view.
            for (int i = 0; i < 51; i++) profile.RewardedAdViewed();
            Assert.Equal(new[] { "rewarded_ads_watched_5", "rewarded_ads_watched_10", "rewarded_ads_watched_50" }, analytics.Events);
            Assert.Equal(51, Prefs.GetInt("totalRewardedAdViews"));
        }
        finally
        {
            PlatformServices.Analytics = new LogAnalyticsService();
        }
    }

    [Fact]
    public void First_start_gives_the_default_profile_with_only_level_one_open()
    {
        Boot();
        var data = DataManager.Data!;
        Assert.Equal(0, data.Rank);
        Assert.Equal(0, data.XP);
        Assert.Equal(0, data.Currency1);
        Assert.Equal(1, data.Ramp);
        Assert.Equal(Script.Data.Vehicles.Rodge_Larger, data.CurrentVehicle);
        Assert.Equal(CountryCodes.en, data.CountryCode);
        Assert.Equal(101, data.LevelRecords.Count);
        Assert.True(data.GetLevelDataStruct(1).IsUnlocked);
        Assert.False(data.GetLevelDataStruct(2).IsUnlocked);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void Multiplayer_opens_with_progress_from_rank_five(int rank, bool open) =>
        Assert.Equal(open, new DataManager { Rank = rank }.MultiplayerUnlockByProgress);

    [Fact]
    public void Crowd_level_ignores_values_outside_zero_to_nine_and_language_maps_from_the_device()
    {
        // Starts from the top valid value, 9, so that a rejected 10 or -1 is seen to leave it
        // alone, neither clamped nor reset.
        var profile = new DataManager { CrowdLevel = 9 };
        profile.CrowdLevel = 10;
        profile.CrowdLevel = -1;
        Assert.Equal(9, profile.CrowdLevel);

        Device.SystemLanguageOverride = "French";
        Assert.Equal(CountryCodes.fr, profile.GetLanguage());
        // GetLanguage does more than return a code: it also switches the current localization
        // language.
        Assert.Equal("French", Localization.CurrentLanguage);
        Device.SystemLanguageOverride = "Russian";
        Assert.Equal(CountryCodes.ru, profile.GetLanguage());
        Device.SystemLanguageOverride = "Japanese";
        Assert.Equal(CountryCodes.en, profile.GetLanguage());
    }
}
