namespace Script.GamePlay;

/// <summary>The in-run tutorial's caption box; <see cref="NoTutorialText"/> until the tutorial is built.</summary>
public interface ITutorialTextBoxHandler
{
    void Display(TutorialTextEnum tipToDisplay, float duration);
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
