namespace Script.UI;

/// <summary>
/// Whether starting a level from level select shows an interstitial advert: only once challenges are
/// open, every second game counted ("TotalGamesPlayed", shared with the run's retries), and never to
/// a player who has paid. Gives the analytics events to send, in order.
/// </summary>
public static class LevelStartInterstitial
{
    public const string Placement = "default";

    public readonly record struct Decision(bool Show, string[] Events);

    /// <param name="gamesPlayed">The count after this start was added to it (not counted while challenges are locked).</param>
    public static Decision Of(bool canViewChallenges, int gamesPlayed, bool adReady, string hasSpentRealMoney)
    {
        if (!canViewChallenges) return new(false, ["InterstitialAdFailed_CantViewChallenges"]);
        if (gamesPlayed % 2 != 0) return new(false, ["InterstitialAdFailed_OddLevel"]);
        bool paid = hasSpentRealMoney != "no";
        if (adReady && !paid) return new(true, ["GeneralAdComplete", "RequestedInterstitialAd"]);
        return new(false, [paid ? "InterstitialAdFailed_SpentMoney" : "InterstitialAdFailed_AdwellNotReady"]);
    }
}
