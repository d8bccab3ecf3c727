namespace Script.Services;

/// <summary>One day's prize of the daily reward; it knows how to grant itself.</summary>
public interface IDailyReward
{
    /// <summary>The prize's size; for a vehicle prize, which vehicle.</summary>
    int Amount { get; }

    /// <summary>The kind's tag; the reward panel picks pictures and sounds by it.</summary>
    string Term { get; }

    void Execute();
}
