using System.Collections;
using Script.Art;
using Script.Base;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// While the title is up, paints the level map's pictures and reads which level holds which star car,
/// a little each frame, so level select comes up at once; and on a worker thread paints the stack
/// pictures the level cards show (kept on disk for the next start) and the run's pictures of the
/// player's car and of the junkers, so a level starts without painting them. Whatever is not done
/// yet is done when it is needed.
/// </summary>
public sealed class MenuArtPreparer : Component
{
    private const int LevelsPerFrame = 10;

    public DataManager Profile = null!;

    private volatile bool _stopped;

    protected override void Start()
    {
        StartRoutine(Prepare());
        string persistent = Folders.PersistentData, userData = Folders.UserData;
        int levels = Profile.MaxLevel;
        var vehicle = Profile.CurrentVehicle;
        int skin = Math.Clamp(Profile.CurrentSkin, 0, VehicleArt.SkinCount(vehicle) - 1);
        // A test or a restart that moved to another profile folder ends the work too.
        bool Stop() => _stopped || Folders.UserData != userData;
        Task.Run(() =>
        {
            try
            {
                VehicleArt.Prepare(vehicle, skin);
                StackPictures.WarmUp(persistent, levels, Stop);
                PrepareJunkers(levels, Stop);
                PrepareArena(Stop);
            }
            catch (Exception e) when (!Stop())
            {
                Log.Warning("The menus could not paint the run's pictures ahead: " + e.Message);
            }
            catch (Exception) { } // stopped: the folder it worked on is gone
        });
    }

    protected override void OnDestroy() => _stopped = true;

    /// <summary>Every junker look the levels use, wrecked and burnt looks included.</summary>
    private static void PrepareJunkers(int levels, Func<bool> stop)
    {
        var looks = new HashSet<(JunkerKind, int)>();
        for (int level = 1; level <= levels; level++)
            foreach (var v in LevelStacks.Of(level))
                if (!v.IsStarCar && v.JunkerType != Junker_Enum.None)
                {
                    var kind = (JunkerKind)(int)v.JunkerType;
                    looks.Add((kind, Math.Clamp(v.CurrentSkin, 0, JunkerArt.SkinCount(kind) - 1)));
                }
        foreach (var (kind, skin) in looks)
        {
            if (stop()) return;
            JunkerArt.Prepare(kind, skin);
        }
    }

    /// <summary>The stadium in every look, its crowds, boards and the track: the same in every level, painted once.</summary>
    private static void PrepareArena(Func<bool> stop)
    {
        foreach (var piece in Enum.GetValues<TrackPiece>()) ArenaArt.Get(piece);
        for (int look = 0; look < ArenaArt.Looks && !stop(); look++)
            foreach (var piece in Enum.GetValues<ArenaPiece>()) ArenaArt.Get(piece, look);
        for (int density = 0; density < ArenaArt.CrowdDensities && !stop(); density++)
        {
            ArenaArt.Crowd(density, upper: false);
            ArenaArt.Crowd(density, upper: true);
        }
        for (int design = 0; design < ArenaArt.HoardingDesigns && !stop(); design++) ArenaArt.Hoarding(design);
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
