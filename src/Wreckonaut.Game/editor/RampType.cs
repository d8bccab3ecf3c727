namespace Script.LevelEditor;

/// <summary>The editor's ramp choice; a level file stores it plus one.</summary>
public enum RampType
{
    Type1 = 0,
    Type2 = 1,
    Type3 = 2,
}
