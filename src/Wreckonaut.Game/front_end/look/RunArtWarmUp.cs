using Script.Art;
using Script.GamePlay.Level;
using Script.GamePlay.Stack;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// Paints on a worker thread what the menus and the next run will show: the player's car, the stack
/// pictures of the level cards (kept on disk for the next start), every junker look the levels use and
/// the stadium. One per app run; it stops, and waits for the pictures in hand, when the runtime shuts
/// down, so nothing is written into a profile folder after the game has let it go. A game that plays
/// one run and nothing else (a clip) paints only that run's pictures instead, on a few workers at once.
/// </summary>
public sealed class RunArtWarmUp : EngineSystem
{
    private readonly Task _work;
    private volatile bool _stopped, _failed;

    /// <summary>Runs the jobs side by side, each on a worker of its own, and logs when all are done.</summary>
    private RunArtWarmUp(string what, params Action<RunArtWarmUp>[] jobs)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        _work = Task.WhenAll(jobs.Select(job => Task.Run(() => Guarded(job)))).ContinueWith(_ =>
        {
            if (!_stopped && !_failed) Log.Info($"RunArtWarmUp: {what} painted ({clock.ElapsedMilliseconds} ms)");
        }, TaskScheduler.Default);
    }

    /// <summary>Starts the work unless it runs already.</summary>
    public static void Start(Vehicles vehicle, int skin, int levels)
    {
        if (Runtime.GetSystem<RunArtWarmUp>() != null) return;
        string persistent = Folders.PersistentData;
        Runtime.AddSystem(new RunArtWarmUp("the run's pictures are", warmUp =>
        {
            VehicleArt.Prepare(vehicle, skin);
            StackPictures.WarmUp(persistent, levels, () => warmUp._stopped);
            warmUp.PrepareJunkers(Enumerable.Range(1, levels));
            warmUp.PrepareTrack();
            warmUp.PrepareStadium(ArenaArt.Looks);
        }));
    }

    /// <summary>
    /// Starts painting what one run of <paramref name="level"/> shows and nothing else: the car, the
    /// stack's junkers in every state and its star car, the track, and the stadium in its first look
    /// (a fresh profile's), four jobs side by side. The menus' warm-up does not start after it.
    /// </summary>
    public static void StartForOneRun(Vehicles vehicle, int skin, int level)
    {
        if (Runtime.GetSystem<RunArtWarmUp>() != null) return;
        Runtime.AddSystem(new RunArtWarmUp($"level {level}'s pictures are",
            warmUp => warmUp.PrepareTrack(),
            warmUp => warmUp.PrepareStadium(looks: 1),
            warmUp => warmUp.PrepareJunkers([level]),
            _ =>
            {
                VehicleArt.Prepare(vehicle, skin);
                if (LevelStacks.StarCarOf(level) is { } star)
                    foreach (var part in Enum.GetValues<JunkerPart>()) StarCarArt.Get(star, part);
            }));
    }

    public bool IsDone => _work.IsCompleted;

    public override void Shutdown()
    {
        _stopped = true;
        _work.Wait(TimeSpan.FromSeconds(5));
    }

    private void Guarded(Action<RunArtWarmUp> job)
    {
        try
        {
            job(this);
        }
        catch (Exception e) when (!_stopped)
        {
            _failed = true;
            Log.Warning("The menus could not paint the run's pictures ahead: " + e.Message);
        }
        catch (Exception) { } // stopped mid-way: nothing is missing that will not be painted when needed
    }

    private void PrepareJunkers(IEnumerable<int> levels)
    {
        var looks = new HashSet<(JunkerKind, int)>();
        foreach (int level in levels)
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

    /// <summary>The track's pieces: the same in every level.</summary>
    private void PrepareTrack()
    {
        foreach (var piece in Enum.GetValues<TrackPiece>())
        {
            if (_stopped) return;
            ArenaArt.Get(piece);
        }
    }

    /// <summary>The stadium in its first <paramref name="looks"/> looks, its crowds and boards: the same in every level.</summary>
    private void PrepareStadium(int looks)
    {
        for (int look = 0; look < looks && !_stopped; look++)
            foreach (var piece in Enum.GetValues<ArenaPiece>()) ArenaArt.Get(piece, look);
        for (int density = 0; density < ArenaArt.CrowdDensities && !_stopped; density++)
        {
            ArenaArt.Crowd(density, upper: false);
            ArenaArt.Crowd(density, upper: true);
        }
        for (int design = 0; design < ArenaArt.HoardingDesigns && !_stopped; design++) ArenaArt.Hoarding(design);
    }
}
