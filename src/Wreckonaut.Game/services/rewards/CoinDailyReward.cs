namespace Script.Services;

/// <summary>Coins, through the ledger so balance displays hear of them.</summary>
public sealed class CoinDailyReward(int amount) : DailyReward(amount)
{
    public override string Term => "CoinDailyReward";

    protected override void Grant() => SoftPurchaseHandler.Instance!.IncreaseCurrency1(Amount);
}
