namespace Script.Services;

/// <summary>The prizes of the first thirty days of play: entry d is the prize of day d + 1.</summary>
public sealed class DailyRewardProvider
{
    public IReadOnlyList<IDailyReward> DataRewards { get; } = new IDailyReward[]
    {
        // days 1 to 10
        new CoinDailyReward(100), new CoinDailyReward(150), new NoteDailyReward(2), new NoteDailyReward(4), new NitroBoosterAward(2),
        new NitroBoosterAward(4), new CarBoosterAward(0), new CoinDailyReward(200), new CoinDailyReward(300), new NoteDailyReward(4),
        // days 11 to 20
        new NoteDailyReward(8), new TNTBoosterAward(2), new TNTBoosterAward(4), new CoinDailyReward(400), new CoinDailyReward(600),
        new NoteDailyReward(8), new NoteDailyReward(16), new NitroBoosterAward(5), new NitroBoosterAward(8), new CarBoosterAward(1),
        // days 21 to 30
        new CoinDailyReward(800), new CoinDailyReward(1200), new NoteDailyReward(10), new NoteDailyReward(15), new TNTBoosterAward(8),
        new TNTBoosterAward(10), new CoinDailyReward(2000), new CoinDailyReward(2200), new NoteDailyReward(20), new CarBoosterAward(2),
    };
}
