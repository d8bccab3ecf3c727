using Script.Base;

namespace Script.Services;

/// <summary>TNT boosters, added straight to the profile's stock; nothing listens for the count.</summary>
public sealed class TNTBoosterAward(int amount) : DailyReward(amount)
{
    public override string Term => "TNTBoosterAward";

    protected override void Grant() => DataManager.Data!.NumberOfTNTs += Amount;
}
