namespace Script.Art;

/// <summary>
/// The stadium and track pictures, painted on first request and kept. Stadium bands are tiles
/// <see cref="TileWidth"/> metres wide, origin at their bottom centre, meant to stand side by side;
/// a crowd picture lies exactly over the stand of the same tier.
/// </summary>
public static class ArenaArt
{
    public const int Looks = StandLook.Count;
    public const int CrowdDensities = CrowdPainter.Densities;
    public const float TileWidth = StandLayout.TileWidth;

    private static readonly ArtCache<(ArenaPiece, int), ArtSprite> Stadium = new("stadium", k => k.Item1 switch
    {
        ArenaPiece.StadiumRoof => RoofPainter.Paint(k.Item2),
        ArenaPiece.UpperStand => StandPainter.Paint(k.Item2, upper: true),
        _ => StandPainter.Paint(k.Item2, upper: false),
    });

    private static readonly ArtCache<(bool, int), ArtSprite> Crowds = new("crowd", k => CrowdPainter.Paint(k.Item2, k.Item1));
    private static readonly ArtCache<int, ArtSprite> Boards = new("hoarding", Hoardings.Paint);
    private static readonly ArtCache<TrackPiece, ArtSprite> Track = new("track", MakeTrack);

    public static int HoardingDesigns => Hoardings.Count;

    /// <summary>Lets go of every kept picture; they are painted again when asked for.</summary>
    public static void Forget()
    {
        Stadium.Clear();
        Crowds.Clear();
        Boards.Clear();
        Track.Clear();
    }

    /// <summary>A stadium band in one of its looks, 0 (bare concrete) to <see cref="Looks"/> − 1 (grand arena).</summary>
    public static ArtSprite Get(ArenaPiece piece, int look)
    {
        if ((uint)look >= Looks) throw new ArgumentOutOfRangeException(nameof(look), look, $"looks run from 0 to {Looks - 1}");
        return Stadium.Get((piece, look));
    }

    /// <summary>Spectators for a stand, from 0 (empty) to <see cref="CrowdDensities"/> − 1 (packed).</summary>
    public static ArtSprite Crowd(int density, bool upper) => Crowds.Get((upper, density));

    public static ArtSprite Hoarding(int design) => Boards.Get(design);

    public static ArtSprite Get(TrackPiece piece) => Track.Get(piece);

    private static ArtSprite MakeTrack(TrackPiece piece) => piece switch
    {
        TrackPiece.Ground => TrackPainters.Ground(),
        TrackPiece.Skyline => Skyline.Paint(),
        TrackPiece.LaunchTruck => LaunchTruck.Paint(),
        TrackPiece.RampPlate => TrackPainters.RampPlate(),
        TrackPiece.PistonBarrel => TrackPainters.PistonBarrel(),
        TrackPiece.PistonRod => TrackPainters.PistonRod(),
        TrackPiece.RampHinge => TrackPainters.RampHinge(),
        _ => throw new ArgumentOutOfRangeException(nameof(piece), piece, null),
    };
}
