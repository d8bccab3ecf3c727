using System.Collections;
using Script.Art;
using Script.Base;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// While the title is up, paints the level map's pictures and reads which level holds which star car,
/// a little each frame, so level select comes up at once; and starts <see cref="RunArtWarmUp"/> for
/// the stack pictures and the run's pictures when there is a window. Whatever is not done yet is done when it is needed.
/// </summary>
public sealed class MenuArtPreparer : Component
{
    private const int LevelsPerFrame = 10;

    public DataManager Profile = null!;

    protected override void Start()
    {
        var vehicle = Profile.CurrentVehicle;
        // Headless games (tests, tools, benchmarks) paint what they need when they need it.
        if (Graphics.Current is not NullGraphics)
            RunArtWarmUp.Start(vehicle, Math.Clamp(Profile.CurrentSkin, 0, VehicleArt.SkinCount(vehicle) - 1), Profile.MaxLevel);
        StartRoutine(Prepare());
    }

    private IEnumerator Prepare()
    {
        yield return null;
        foreach (var picture in Enum.GetValues<MenuPicture>())
        {
            MenuPictures.Get(picture);
            yield return null;
        }
        for (int level = 1; level <= Profile.MaxLevel; level++)
        {
            if (LevelStacks.StarCarOf(level) is { } car) VehicleArt.Silhouette(car, 0);
            if (level % LevelsPerFrame == 0) yield return null;
        }
    }
}
