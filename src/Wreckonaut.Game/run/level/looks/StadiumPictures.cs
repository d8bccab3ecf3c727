using Script.Art;

namespace Script.GamePlay.Level;

/// <summary>The arena's pictures as the arena plotter's lists: every look of each band, every crowd, every board.</summary>
public static class StadiumPictures
{
    public static LazyPictures Stands(ArenaPiece piece) => new(ArenaArt.Looks, look => ArenaArt.Get(piece, look).Picture);

    public static LazyPictures Crowds(bool upper) => new(ArenaArt.CrowdDensities, density => ArenaArt.Crowd(density, upper).Picture);

    public static LazyPictures Hoardings() => new(ArenaArt.HoardingDesigns, design => ArenaArt.Hoarding(design).Picture);
}
