namespace Script.Services;

/// <summary>Notes, through the ledger so balance displays hear of them.</summary>
public sealed class NoteDailyReward(int amount) : DailyReward(amount)
{
    public override string Term => "NoteDailyReward";

    protected override void Grant() => SoftPurchaseHandler.Instance!.IncreaseCurrency2(Amount);
}
