/*
 * Checks how the profile picks its language at boot: a stored country code comes first, then the
 * device language, with English for a device language that has no match, such as Japanese.
 */
using Script.Base;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Foundation;

public class FirstStartLanguageTests : GameTest
{
    [Theory]
    [InlineData("French", null, CountryCodes.fr, "French")]
    [InlineData("Czech", null, CountryCodes.cz, "Czech")]
    [InlineData("Japanese", null, CountryCodes.en, "English")]
    [InlineData("French", "de", CountryCodes.de, "German")]
    [InlineData("French", "en", CountryCodes.en, "English")]
    public void A_first_start_speaks_the_device_language_and_a_stored_choice_always_wins(string device, string? stored, CountryCodes code, string shown)
    {
        // Both inputs must be in place before Boot, since the profile settles its language during
        // start-up. With device French and stored "de", the result is German.
        Device.SystemLanguageOverride = device;
        if (stored != null) Prefs.SetString("CountryCode", stored);
        Boot();
        Assert.Equal(code, DataManager.Data!.CountryCode);
        Assert.Equal(shown, Localization.CurrentLanguage);
    }

    [Fact]
    public void The_device_language_taken_at_the_first_start_is_kept_once_saved()
    {
        Device.SystemLanguageOverride = "Polish";
        Boot();
        Restart(); // the device now speaks English
        Assert.Equal(CountryCodes.pl, DataManager.Data!.CountryCode);
    }
}
