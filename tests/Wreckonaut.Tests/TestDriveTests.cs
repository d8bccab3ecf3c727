/*
 * Runs level 1 through the editor's background test drive, once as shipped and once with the stack
 * moved 400 units away, where the best result must be 0.
 */
using Script.GamePlay.Level;
using Wreckonaut.Validate;
using Xunit;

namespace Wreckonaut.Tests;

public class TestDriveTests
{
    [Theory]
    [InlineData(0f, true)]
    // The same stack put out of every car's reach: the layout driven is the one given, not the shipped file.
    [InlineData(400f, false)]
    public void The_editors_test_drive_plays_the_layout_given_over_the_starter_cars_grid(float stackMoved, bool reachesOneStar)
    {
        var (level, problem) = LevelIO.Read(1);
        Assert.Null(problem);
        var drive = new WorkerTestDrive();
        Assert.True(drive.Begin(level with { StackPosition = level.StackPosition + stackMoved }));
        // Begin returns false while a drive is going and must leave that one undisturbed.
        Assert.False(drive.Begin(level), "a second drive started while the first was going");
        drive.Wait();

        var done = drive.Progress!;
        Assert.Null(done.Problem);
        Assert.True(done.Finished);
        // The drive must cover the starter car's whole grid for level 1 except its nitro runs.
        Assert.Equal(LevelGrid.Runs(1, CarLadder.Starter).Count(r => !r.Nitro), done.Done);
        if (reachesOneStar)
        {
            Assert.InRange(done.BestPercentage, level.OneStar, 100);
            Assert.StartsWith("ramp ", done.BestSetting);
        }
        else Assert.Equal(0, done.BestPercentage);
    }
}
