namespace Script.GamePlay;

/// <summary>The in-run tutorial's caption box and its highlight frames, one shown at a time.</summary>
public interface ITutorialTextBoxHandler
{
    /// <summary>Shows a caption for a time; <see cref="TutorialTextEnum.GoGoGo"/> shows the pedal frame instead, untimed.</summary>
    void Display(TutorialTextEnum tipToDisplay, float duration);

    /// <summary>As <see cref="Display"/>, with the caption box moved to the bottom of the screen.</summary>
    void PositionAtBottom(TutorialTextEnum tipToDisplay, float duration);

    /// <summary>The frame with its arrow around the ramp's controls.</summary>
    void DisplaySurroundWithArrow();

    /// <summary>The frame with its arrow around the star car.</summary>
    void DisplaySurroundWithArrowStarCar();

    /// <summary>Hides whatever shows, at once, if anything does.</summary>
    void KillPopUp();
}

/// <summary>The tutorial's captions; the caption text is also its localization term.</summary>
public enum TutorialTextEnum
{
    Welcome = 0,
    GoGoGo = 1,
    KeepYourFootDown = 2,
    SetYourRamp = 3,
    CheckYourStack = 4,
    DragTheRamp = 5,
    AimAtTheTop = 6,
    StarCar = 7,
    EnterName = 8,
}
