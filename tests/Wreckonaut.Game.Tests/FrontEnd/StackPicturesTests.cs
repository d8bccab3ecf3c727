/*
 * Checks the painted pictures of car stacks: their shape and solidity, and when a stored picture
 * is used again. Each test writes one-junker level files and asks StackPictures for the result, by
 * Paint for a direct painting or by Get for the kept one. Get looks in memory, then on disk, so
 * Forget must be called before a test can see the disk at work.
 */
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.TestSupport;
using Xunit;

namespace Wreckonaut.Game.Tests.FrontEnd;

public class StackPicturesTests : GameTest
{
    private readonly TempContent _content = TempContent.SharingShipped();

    public override void Dispose()
    {
        // The memory is static, so it is emptied here to keep one test's pictures out of the next.
        StackPictures.Forget();
        _content.Dispose();
        base.Dispose();
    }

    /// <summary>A level file whose stack is one junker turned by the given quaternion's z and w.</summary>
    private void OneJunker(int level, float z, float w)
    {
        var file = Path.Combine(Folders.StreamingAssets, Script.GamePlay.Level.LevelIO.LevelFileName(level));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, $$"""
            {"LevelID":{{level}},"TruckPosition":0,"RampType":1,"StackPosition":0,"ThreeStars":95,"TwoStars":76,"OneStar":57,
             "Vehicles":[{"Position":{"x":0,"y":0.9},"Rotation":{"x":0,"y":0,"z":{{z}},"w":{{w}}},"CurrentSkin":1,"JunkerType":2,"IsStarCar":false,"StarCarType":0}]}
            """);
    }

    [Fact]
    public void A_stack_turned_a_quarter_is_painted_turned_and_its_door_sits_in_the_body()
    {
        OneJunker(1, 0f, 1f);
        // Equal z and w of 0.7071 are the sine and cosine of 45°, half the angle, so this is a
        // quarter turn; 0 and 1 are none.
        OneJunker(2, 0.70710677f, 0.70710677f);
        var flat = StackPictures.Paint(1);
        var standing = StackPictures.Paint(2);
        Assert.True(flat.Width > flat.Height);
        Assert.Equal((flat.Width, flat.Height), (standing.Height, standing.Width));
        // The middle of the body is painted (the door closes its hole), in both.
        Assert.True(flat.Pixels[((flat.Height / 2) * flat.Width + flat.Width / 2) * 4 + 3] > 200);
        // Pixels take four bytes each, and the + 3 picks the opacity of the middle one.
        Assert.True(standing.Pixels[((standing.Height / 2) * standing.Width + standing.Width / 2) * 4 + 3] > 200);
    }

    [Fact]
    public void A_stack_picture_is_kept_on_disk_and_painted_again_only_once_its_level_file_is_newer()
    {
        OneJunker(1, 0f, 1f);
        var first = StackPictures.Get(1);
        Assert.Equal("stack1", first.Name);
        var file = StackPictures.FileOf(Folders.PersistentData, 1);
        Assert.True(File.Exists(file));
        var old = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Dated a minute ahead, the picture is surely newer than the level file. The time is read
        // back because the disk may store it less finely.
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow.AddMinutes(1));
        var written = File.GetLastWriteTimeUtc(file);

        StackPictures.Forget();
        var again = StackPictures.Get(1);
        Assert.Equal(written, File.GetLastWriteTimeUtc(file));
        Assert.Equal((first.Width, first.Height), (again.Width, again.Height));

        // Now the picture is older than its level file, so Get must paint and write it again,
        // which changes the date.
        File.SetLastWriteTimeUtc(file, old);
        StackPictures.Forget();
        StackPictures.Get(1);
        Assert.NotEqual(old, File.GetLastWriteTimeUtc(file));
    }
}
