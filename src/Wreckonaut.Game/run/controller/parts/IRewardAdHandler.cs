namespace Script.GamePlay;

/// <summary>The extra-rewards advert offer after a run; <see cref="NoRewardAds"/> until adverts are built.</summary>
public interface IRewardAdHandler
{
    event Action OnRewardAdViewed;
    event Action OnRewardAdComplete;

    int CoinsToReward { get; set; }
    int NotesToReward { get; set; }

    void DisplayRewardAd();
}
