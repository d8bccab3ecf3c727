/*
 * Maps tutorial steps to their captions; TutorialTextBoxHandler takes the table in Awake and looks
 * a step up in it by key.
 */
namespace Script.GamePlay.Tutorials;

/// <summary>The caption of every tutorial step; the caption is also its term in the localization table.</summary>
public static class TutorialCopy
{
    /// <summary>
    /// A step with no entry makes that lookup throw KeyNotFoundException. Display turns GoGoGo into
    /// the pedal frame before looking anything up, so its caption is reached only through
    /// GetTutorialCopy.
    /// </summary>
    public static readonly IReadOnlyDictionary<TutorialTextEnum, string> Captions = new Dictionary<TutorialTextEnum, string>
    {
        [TutorialTextEnum.Welcome] = "Welcome to Wreckonaut.",
        [TutorialTextEnum.GoGoGo] = "GO,Go,GO- Put your pedal to the metal!",
        [TutorialTextEnum.KeepYourFootDown] = "Keep your foot down, we need SPEED!",
        [TutorialTextEnum.SetYourRamp] = "Set your RAMP",
        [TutorialTextEnum.CheckYourStack] = "Check out your STACK",
        [TutorialTextEnum.DragTheRamp] = "Drag this button to set the ramp",
        [TutorialTextEnum.AimAtTheTop] = "This is your stack. You will cause the most damage if you aim at the top!",
        [TutorialTextEnum.StarCar] = "Destroy this car and it can be yours!",
        [TutorialTextEnum.EnterName] = "Choose a name for your driver",
    };
}
