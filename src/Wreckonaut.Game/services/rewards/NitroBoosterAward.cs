using Script.Base;

namespace Script.Services;

/// <summary>Nitro boosters, added straight to the profile's stock; nothing listens for the count.</summary>
public sealed class NitroBoosterAward(int amount) : DailyReward(amount)
{
    public override string Term => "NitroBoosterAward";

    protected override void Grant() => DataManager.Data!.NumberOfNitros += Amount;
}
