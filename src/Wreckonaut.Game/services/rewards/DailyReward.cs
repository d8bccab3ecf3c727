using Script.Base;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>The part every prize shares: its amount, the log line before it grants itself, and the save after.</summary>
public abstract class DailyReward : IDailyReward
{
    protected DailyReward(int amount) => Amount = amount;

    public int Amount { get; }

    public abstract string Term { get; }

    public void Execute()
    {
        Log.Info("DailyRewardExecute: " + Term + " : " + Amount);
        Grant();
        Context.Instance?.Get<GameSaveManager>()?.SaveNow("daily reward " + Term);
    }

    protected abstract void Grant();
}
