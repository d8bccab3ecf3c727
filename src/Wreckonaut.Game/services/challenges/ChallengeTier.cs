namespace Script.Services;

/// <summary>One of today's three challenges and how far it has come.</summary>
public sealed class ChallengeTier
{
    public ChallengeTier(int number, int kind, int progress)
    {
        Number = number;
        Kind = kind;
        var entry = ChallengeList.OfTier(number)[kind];
        Description = entry.Description;
        Target = entry.Target;
        Progress = progress;
        IsComplete = progress >= Target;
    }

    /// <summary>1, 2 or 3.</summary>
    public int Number { get; }

    /// <summary>The kind of task, 0 to 31.</summary>
    public int Kind { get; }

    public string Description { get; }
    public int Target { get; }
    public int Progress { get; private set; }
    public bool IsComplete { get; private set; }

    /// <summary>How full its bar is, 0 to 1.</summary>
    public float Fill => Math.Clamp((float)Progress / Target, 0f, 1f);

    /// <summary>Adds to the progress, up to the target; true when this completed it.</summary>
    internal bool Advance(int amount)
    {
        if (IsComplete || amount <= 0) return false;
        Progress += amount;
        if (Progress < Target) return false;
        Progress = Target;
        IsComplete = true;
        return true;
    }
}
