namespace Script.GamePlay;

/// <summary>The extra-rewards advert offer after a run (Script.Services.RewardAdHandler); <see cref="NoRewardAds"/> in a run without adverts.</summary>
public interface IRewardAdHandler
{
    event Action OnRewardAdViewed;
    event Action OnRewardAdComplete;

    int CoinsToReward { get; set; }
    int NotesToReward { get; set; }

    void DisplayRewardAd();
}
