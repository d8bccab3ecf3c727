/*
 * Checks how pictures are prepared for a shared texture page: ShelfPacker hands out aligned places
 * on a square page and takes them back, MipChain.Pad surrounds a picture with copies of its edge,
 * and MipChain.Halve makes a smaller level. The packer tests depend on call order, since what
 * Place can return hangs on the earlier Place and Free calls.
 */
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Engine.Tests.Presentation;

public class AtlasPackingTests
{
    [Fact]
    public void Packed_items_never_overlap_stay_on_the_page_and_keep_their_alignment()
    {
        var packer = new ShelfPacker(512);
        // The fixed seed repeats the same sizes on each run, so a failure can be reproduced.
        var random = new Random(3);
        var placed = new List<(int X, int Y, int W, int H, int Align)>();
        for (int i = 0; i < 400; i++)
        {
            int align = i % 3 == 0 ? 2 : 16;
            int w = random.Next(1, 20) * align, h = random.Next(1, 20) * align;
            if (packer.Place(w, h, align) is { } at) placed.Add((at.X, at.Y, w, h, align));
        }
        Assert.True(placed.Count > 40, $"only {placed.Count} items fit");
        foreach (var a in placed)
        {
            Assert.True(a.X % a.Align == 0 && a.Y % a.Align == 0, $"{a} is not aligned");
            Assert.True(a.X + a.W <= 512 && a.Y + a.H <= 512, $"{a} is off the page");
        }
        for (int i = 0; i < placed.Count; i++)
            for (int j = i + 1; j < placed.Count; j++)
            {
                var (a, b) = (placed[i], placed[j]);
                // Touching edges count as apart: a place ending at x = 32 may have a neighbour
                // starting at 32.
                bool apart = a.X + a.W <= b.X || b.X + b.W <= a.X || a.Y + a.H <= b.Y || b.Y + b.H <= a.Y;
                Assert.True(apart, $"{a} overlaps {b}");
            }
    }

    [Fact]
    public void A_full_page_refuses_further_items()
    {
        var packer = new ShelfPacker(64);
        Assert.NotNull(packer.Place(64, 48, 16));
        Assert.NotNull(packer.Place(32, 16, 16));
        Assert.Null(packer.Place(48, 16, 16));
        Assert.Null(packer.Place(65, 1, 1));
    }

    [Fact]
    public void Freed_places_are_reused_and_neighbouring_gaps_join()
    {
        var packer = new ShelfPacker(64);
        var a = packer.Place(32, 32, 16)!.Value;
        var b = packer.Place(32, 32, 16)!.Value;
        // Fills the lower half, so the last request can only fit once the two freed 32-wide places
        // act as one 64-wide gap.
        packer.Place(64, 32, 16);
        Assert.Null(packer.Place(64, 32, 16));
        packer.Free(a.X, a.Y, 32, 32);
        packer.Free(b.X, b.Y, 32, 32);
        Assert.Equal((0, 0), packer.Place(64, 32, 16));
    }

    [Fact]
    public void Padding_repeats_the_edge_pixels_and_rounds_the_block_up()
    {
        var picture = new Picture(3, 1);
        picture.SetPixel(0, 0, Color.Red);
        picture.SetPixel(2, 0, Color.Blue);
        // 3 + 2·2 = 7 and 1 + 2·2 = 5 both round up to 8. The picture starts at (2, 2), so its
        // empty middle pixel lands at (3, 2).
        var (pixels, w, h) = MipChain.Pad(picture.Pixels, 3, 1, padding: 2, multiple: 4);
        Assert.Equal((8, 8), (w, h));
        var padded = new Picture(w, h, pixels);
        Assert.Equal(Color.Red, padded.GetPixel(0, 0));
        Assert.Equal(Color.Red, padded.GetPixel(2, 7));
        Assert.Equal(Color.Blue, padded.GetPixel(7, 3));
        Assert.Equal(Color.Clear, padded.GetPixel(3, 2));
    }

    [Fact]
    public void Smaller_levels_average_by_coverage_so_empty_pixels_do_not_darken_edges()
    {
        var picture = new Picture(2, 2);
        picture.SetPixel(0, 0, Color.Red);
        // One opaque pixel in four gives alpha 255 / 4, rounded to 64, while red stays at 255
        // because the empty pixels carry no weight.
        var half = new Picture(1, 1, MipChain.Halve(picture.Pixels, 2, 2));
        Assert.Equal(Color.FromBytes(255, 0, 0, 64), half.GetPixel(0, 0));
    }
}
