using System.Collections;
using Script.Base;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// While the title is up, paints the level map's pictures and reads which level holds which star car,
/// a little each frame, so level select comes up at once. Whatever is not done yet is done by the map.
/// </summary>
public sealed class MenuArtPreparer : Component
{
    private const int LevelsPerFrame = 10;

    public DataManager Profile = null!;

    protected override void Start() => StartRoutine(Prepare());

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
            if (LevelStacks.StarCarOf(level) is { } car) Script.Art.VehicleArt.Silhouette(car, 0);
            if (level % LevelsPerFrame == 0) yield return null;
        }
    }
}
