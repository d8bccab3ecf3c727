using Script.Art;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// Paints on a worker thread what the menus and the next run will show: the player's car, the stack
/// pictures of the level cards (kept on disk for the next start), every junker look the levels use and
/// the stadium. One per app run; it stops, and waits for the picture in hand, when the runtime shuts
/// down, so nothing is written into a profile folder after the game has let it go.
/// </summary>
public sealed class RunArtWarmUp : EngineSystem
{
    private readonly Task _work;
    private volatile bool _stopped;

    private RunArtWarmUp(Vehicles vehicle, int skin, int levels)
    {
        string persistent = Folders.PersistentData;
        _work = Task.Run(() =>
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            try
            {
                VehicleArt.Prepare(vehicle, skin);
                StackPictures.WarmUp(persistent, levels, () => _stopped);
                PrepareJunkers(levels);
                PrepareArena();
                if (!_stopped) Log.Info($"RunArtWarmUp: the run's pictures are painted ({clock.ElapsedMilliseconds} ms)");
            }
            catch (Exception e) when (!_stopped)
            {
                Log.Warning("The menus could not paint the run's pictures ahead: " + e.Message);
            }
            catch (Exception) { } // stopped mid-way: nothing is missing that will not be painted when needed
        });
    }

    /// <summary>Starts the work unless it runs already.</summary>
    public static void Start(Vehicles vehicle, int skin, int levels)
    {
        if (Runtime.GetSystem<RunArtWarmUp>() != null) return;
        Runtime.AddSystem(new RunArtWarmUp(vehicle, skin, levels));
    }

    public bool IsDone => _work.IsCompleted;

    public override void Shutdown()
    {
        _stopped = true;
        _work.Wait(TimeSpan.FromSeconds(5));
    }

    private void PrepareJunkers(int levels)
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
            if (_stopped) return;
            JunkerArt.Prepare(kind, skin);
        }
    }

    /// <summary>The stadium in every look, its crowds, boards and the track: the same in every level.</summary>
    private void PrepareArena()
    {
        foreach (var piece in Enum.GetValues<TrackPiece>()) ArenaArt.Get(piece);
        for (int look = 0; look < ArenaArt.Looks && !_stopped; look++)
            foreach (var piece in Enum.GetValues<ArenaPiece>()) ArenaArt.Get(piece, look);
        for (int density = 0; density < ArenaArt.CrowdDensities && !_stopped; density++)
        {
            ArenaArt.Crowd(density, upper: false);
            ArenaArt.Crowd(density, upper: true);
        }
        for (int design = 0; design < ArenaArt.HoardingDesigns && !_stopped; design++) ArenaArt.Hoarding(design);
    }
}
