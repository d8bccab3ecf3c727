using Script.Art;
using Script.Data;

namespace Wreckonaut.Bench;

/// <summary>
/// Painting the generated art from nothing: one vehicle skin as a run needs it, a run's whole set
/// (vehicle, a stack of junkers in several skins, stadium, crowds and track), and every garage picture
/// with the memory they keep.
/// </summary>
public sealed class ArtBenchmark : IBenchmark
{
    public string Name => "art";

    public IEnumerable<Figure> Run()
    {
        Forget();
        double vehicle = BenchRunner.MedianMs(() => { Forget(); RunVehicle(Vehicles.Rodge_Larger, 1); }, runs: 15, warmup: 3);
        double level = BenchRunner.MedianMs(() => { Forget(); LevelSet(); }, runs: 5, warmup: 1);
        double garage = BenchRunner.MedianMs(() => { Forget(); Garage(); }, runs: 3, warmup: 1);
        Forget();
        long before = GC.GetTotalMemory(forceFullCollection: true);
        Garage();
        double garageMemory = (GC.GetTotalMemory(forceFullCollection: true) - before) / (1024.0 * 1024.0);
        Forget();
        yield return new Figure("art.vehicle.run", vehicle, "ms");
        yield return new Figure("art.level.set", level, "ms");
        yield return new Figure("art.garage.all", garage, "ms");
        yield return new Figure("art.garage.memory", garageMemory, "MB");
    }

    private static void Forget()
    {
        VehicleArt.Forget();
        JunkerArt.Forget();
        StarCarArt.Forget();
        ArenaArt.Forget();
    }

    private static void RunVehicle(Vehicles vehicle, int skin) => VehicleArt.Prepare(vehicle, skin);

    /// <summary>What a level shows: the player's car, two skins of every junker kind, a star car, one stadium look, crowds, boards, track.</summary>
    private static void LevelSet()
    {
        RunVehicle(Vehicles.Rodge_Larger, 1);
        foreach (var kind in Enum.GetValues<JunkerKind>())
            for (int skin = 0; skin < 2; skin++)
                JunkerArt.Prepare(kind, skin);
        StarCarArt.Get(Vehicles.Flat_500, JunkerPart.Chassis);
        StarCarArt.Get(Vehicles.Flat_500, JunkerPart.DamagedChassis);
        foreach (var piece in Enum.GetValues<ArenaPiece>()) ArenaArt.Get(piece, 1);
        ArenaArt.Crowd(2, upper: false);
        ArenaArt.Crowd(1, upper: true);
        for (int design = 0; design < ArenaArt.HoardingDesigns; design++) ArenaArt.Hoarding(design);
        foreach (var piece in Enum.GetValues<TrackPiece>()) ArenaArt.Get(piece);
    }

    private static void Garage()
    {
        foreach (var vehicle in Enum.GetValues<Vehicles>())
            for (int skin = 0; skin < VehicleArt.SkinCount(vehicle); skin++)
            {
                VehicleArt.Showroom(vehicle, skin);
                VehicleArt.Silhouette(vehicle, skin);
            }
    }
}
