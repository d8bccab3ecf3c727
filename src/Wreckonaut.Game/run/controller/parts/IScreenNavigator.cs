namespace Script.GamePlay;

/// <summary>The moves the run makes through the screen navigator and its history (the menus' MenuManager).</summary>
public interface IScreenNavigator
{
    /// <summary>Finishes the game and loads level select in place of everything.</summary>
    void ReturnToLevelSelect();

    /// <summary>Records the game scene in the screen history, so back returns to it.</summary>
    void RecordGameScreen();

    void LoadGarage();

    /// <summary>Loads the star-car spotlight on top of the game scene.</summary>
    void LoadSpotLightScreen();
}
