/*
 * Checks the generated arena pictures: stadium bands, crowds, hoardings and track pieces. Most
 * tests walk through the variants of a piece, check size and paint with ArtAssert, and compare
 * each variant with the one before it. The ground test works on single pixel columns instead,
 * because the tile has to repeat sideways.
 */
using Script.Art;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Art;

public class ArenaArtTests
{
    /// <summary>
    /// Built from the enum, so a new ArenaPiece is tested without a change here.
    /// </summary>
    public static TheoryData<ArenaPiece> Pieces() => new(Enum.GetValues<ArenaPiece>());

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Every_look_of_a_stadium_band_paints_a_full_tile_and_looks_differ(ArenaPiece piece)
    {
        for (int look = 0; look < ArenaArt.Looks; look++)
        {
            var sprite = ArenaArt.Get(piece, look);
            ArtAssert.PaintedToSize(sprite);
            Assert.Equal(ArenaArt.TileWidth, sprite.Size.X, 0.02f);
            // The pivot is at height 0 of the sprite, which lets a band be placed by its base
            // line.
            Assert.Equal(0f, sprite.Pivot.Y, 0.01f);
            if (look > 0) ArtAssert.Differ(sprite.Picture, ArenaArt.Get(piece, look - 1).Picture, 0.03f, $"{piece} looks {look - 1} and {look}");
        }
        // Valid looks run from 0 to Looks - 1, so Looks itself is the first one refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => ArenaArt.Get(piece, ArenaArt.Looks));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Crowds_fill_their_stand_from_empty_to_packed(bool upper)
    {
        var stand = ArenaArt.Get(upper ? ArenaPiece.UpperStand : ArenaPiece.LowerStand, 0);
        // Density 0 is a picture with no paint at all, not a missing one.
        Assert.Equal(0f, ArtAssert.Coverage(ArenaArt.Crowd(0, upper).Picture));
        float before = 0f;
        for (int density = 1; density < ArenaArt.CrowdDensities; density++)
        {
            var crowd = ArenaArt.Crowd(density, upper);
            // Same size as the stand, so that the crowd can be laid over it.
            Assert.Equal(stand.Size, crowd.Size);
            float cover = ArtAssert.Coverage(crowd.Picture);
            // Starting from 0, each density must cover strictly more than the last; equal cover
            // fails as well.
            Assert.True(cover > before, $"density {density} covers {cover}, no more than {before}");
            before = cover;
        }
    }

    [Fact]
    public void Hoardings_each_carry_their_own_design()
    {
        for (int design = 0; design < ArenaArt.HoardingDesigns; design++)
        {
            ArtAssert.PaintedToSize(ArenaArt.Hoarding(design));
            if (design > 0) ArtAssert.Differ(ArenaArt.Hoarding(design).Picture, ArenaArt.Hoarding(design - 1).Picture, 0.05f, $"hoardings {design - 1} and {design}");
        }
    }

    [Theory]
    [InlineData(TrackPiece.Ground)]
    [InlineData(TrackPiece.Skyline)]
    [InlineData(TrackPiece.LaunchTruck)]
    [InlineData(TrackPiece.RampPlate)]
    [InlineData(TrackPiece.PistonBarrel)]
    [InlineData(TrackPiece.PistonRod)]
    [InlineData(TrackPiece.RampHinge)]
    public void Every_track_piece_paints_at_its_size(TrackPiece piece) => ArtAssert.PaintedToSize(ArenaArt.Get(piece));

    [Fact]
    public void The_ground_joins_its_next_tile_without_a_seam()
    {
        var ground = ArenaArt.Get(TrackPiece.Ground).Picture;
        // Sums the colour change between two columns over the full height, so a step is comparable
        // with any other step in the same picture.
        float Step(int left, int right)
        {
            float sum = 0f;
            for (int y = 0; y < ground.Height; y++) sum += Distance(ground.GetPixel(left, y), ground.GetPixel(right, y));
            return sum;
        }
        float typical = Enumerable.Range(0, ground.Width - 1).Average(x => Step(x, x + 1));
        // When tiles repeat, the last column is followed by the first, so that pair is the seam.
        float seam = Step(ground.Width - 1, 0);
        // The limit follows the picture's own roughness: if neighbouring columns differ by 10 on
        // average, the seam must stay below 30.
        Assert.True(seam < typical * 3f, $"the seam differs by {seam}, neighbouring columns by {typical} on average");
    }

    /// <summary>
    /// Ranges from 0 for equal colours to 3 between black and white; alpha is left out.
    /// </summary>
    private static float Distance(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B);
}
