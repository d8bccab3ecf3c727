namespace Script.Services;

/// <summary>
/// The kinds that count only in a vehicle of one country, by the catalogue's country code of the
/// run's vehicle ("US", "UK", "FR", "DE", "IT"); any other code, or none, has no such kind.
/// </summary>
public static class ChallengeCountries
{
    public static int? DrivingKind(string? country) => country switch
    {
        "FR" => 3, "DE" => 4, "US" => 5, "UK" => 6, "IT" => 7, _ => null,
    };

    public static int? StarKind(string? country) => country switch
    {
        "IT" => 12, "DE" => 13, "FR" => 14, "UK" => 15, "US" => 16, _ => null,
    };

    public static int? HundredPercentKind(string? country) => country switch
    {
        "US" => 17, "FR" => 18, "DE" => 19, "UK" => 20, "IT" => 21, _ => null,
    };
}
