using Wreckonaut.Engine;

namespace Script.LevelEditor;

/// <summary>The editor's level picker: the level chosen, and the event that tells the editor to switch to it.</summary>
public sealed class LevelEnum : Component
{
    private static readonly ClassEvent<Action<Levels>> _onEditorLevelChanged = new();
    public static event Action<Levels>? OnEditorLevelChanged { add => _onEditorLevelChanged.Add(value); remove => _onEditorLevelChanged.Remove(value); }

    public Levels CurrentLevel = Levels.L1;
    public int CurrentlyEditingLevel = 1;
    public string editedLevel = "1";

    /// <summary>The author picked <see cref="CurrentLevel"/>.</summary>
    public void userChangedLevel()
    {
        CurrentlyEditingLevel = (int)CurrentLevel + 1;
        editedLevel = CurrentlyEditingLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
        _onEditorLevelChanged.Raise?.Invoke(CurrentLevel);
    }

    /// <summary>Shows a level as the one being edited without announcing it (the editor stayed on it).</summary>
    public void Show(int level)
    {
        CurrentLevel = (Levels)(level - 1);
        CurrentlyEditingLevel = level;
        editedLevel = level.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
