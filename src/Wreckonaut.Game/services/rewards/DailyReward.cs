using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>The part every prize shares: its amount, and the log line before it grants itself.</summary>
public abstract class DailyReward : IDailyReward
{
    protected DailyReward(int amount) => Amount = amount;

    public int Amount { get; }

    public abstract string Term { get; }

    public void Execute()
    {
        Log.Info("DailyRewardExecute: " + Term + " : " + Amount);
        Grant();
    }

    protected abstract void Grant();
}
