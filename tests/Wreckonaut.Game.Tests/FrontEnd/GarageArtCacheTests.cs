/*
 * Tests the cache that keeps painted garage pictures as PNG files in a folder per build. Each test
 * works in its own temporary root, asks the cache for a picture and checks whether the paint
 * function ran and what is on disk. The file can appear after Get returns, so the tests poll for
 * it before they read it.
 */
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public sealed class GarageArtCacheTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("wreckonaut-garage-art-").FullName;

    public void Dispose()
    {
        // A file still in use can make the delete throw; the folder is then left behind rather
        // than failing the test.
        try { Directory.Delete(_root, recursive: true); } catch (IOException) { }
    }

    private static Picture Painted()
    {
        var picture = new Picture(24, 12);
        new PicturePainter(picture).FillRect(new RectF(2, 2, 10, 6), Color.FromHex("#C8843C"));
        return picture;
    }

    private static void WaitForFile(string path)
    {
        // Waits at most 200 x 10 ms, about two seconds.
        for (int i = 0; i < 200 && !File.Exists(path); i++) Thread.Sleep(10);
        Assert.True(File.Exists(path), path);
    }

    [Fact]
    public void A_painted_picture_is_read_back_by_the_next_visit_without_painting()
    {
        var first = new GarageArtCache(_root, "build1").Get("Flat_500_0_image", Painted);
        WaitForFile(Path.Combine(_root, "build1", "Flat_500_0_image.png"));

        // A new cache object has nothing in memory, so the picture must come from the file;
        // painting it again would throw.
        var again = new GarageArtCache(_root, "build1").Get("Flat_500_0_image", () => throw new InvalidOperationException("painted again"));
        Assert.Equal((first.Width, first.Height), (again.Width, again.Height));
        Assert.Equal(first.Pixels, again.Pixels);
        Assert.Empty(Directory.GetFiles(Path.Combine(_root, "build1"), "*.part.png"));
    }

    [Fact]
    public void A_damaged_file_is_painted_again_and_another_builds_pictures_are_removed()
    {
        var old = Directory.CreateDirectory(Path.Combine(_root, "build1")).FullName;
        File.WriteAllText(Path.Combine(old, "Flat_500_0_image.png"), "not a picture");
        var folder = Directory.CreateDirectory(Path.Combine(_root, "build2")).FullName;
        var damaged = Path.Combine(folder, "Flat_500_0_image.png");
        File.WriteAllText(damaged, "not a picture");

        var cache = new GarageArtCache(_root, "build2");
        int painted = 0;
        var picture = cache.Get("Flat_500_0_image", () => { painted++; return Painted(); });

        Assert.Equal(1, painted);
        Assert.Equal(Painted().Pixels, picture.Pixels);
        Assert.False(Directory.Exists(old));
        // The damaged text is 13 bytes long, so a length of 20 or more means the file has been
        // replaced. Exists is tested first because Length throws for a missing file.
        for (int i = 0; i < 200 && new FileInfo(damaged) is { Exists: false } or { Length: < 20 }; i++) Thread.Sleep(10);
        Assert.Equal(Painted().Pixels, PictureFiles.Load(damaged).Pixels);
    }
}
