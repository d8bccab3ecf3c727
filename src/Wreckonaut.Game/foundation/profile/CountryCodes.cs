namespace Script.Base;

/// <summary>The languages the player can choose.</summary>
public enum CountryCodes
{
    en = 0, fr = 1, de = 2, es = 3, it = 4, pt = 5, ar = 6, ru = 7, id = 8, tr = 9, cz = 10, nl = 11, uk = 12, pl = 13,
}

/// <summary>Which tutorial level comes next; None once the tutorial is over.</summary>
public enum TutorialStages
{
    Level1 = 0, Level2 = 1, Level3 = 2, None = 3,
}

/// <summary>The record of one level slot, rebuilt at every start.</summary>
public struct LevelData
{
    public int LevelNumber;
    public bool IsUnlocked;
    public int Attempts;
}
