/*
 * Drives the title screen through its buttons on a booted game, checking that the level choice
 * stops at both ends and that Play swaps the title for the run.
 */
using Script.Base;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.Scenes;

public class TitleScreenTests : GameTest
{
    private static Button Find(string name) => SceneManager.FindAll<Button>().Single(b => b.Node.Name == name);

    [Fact]
    public void The_title_shows_the_name_steps_through_the_shipped_levels_and_plays_the_chosen_one()
    {
        Boot();
        Assert.NotNull(UIQuery.FindVisibleText("WRECKONAUT"));
        var play = Find("Play");
        Assert.Equal("Play level 1", play.Caption()!.Text);

        Find("Previous").Click();
        Assert.Equal(1, DataManager.Data!.Level);
        // From level 1, 99 clicks reach 100; the other six must change nothing.
        for (int i = 0; i < 105; i++) Find("Next").Click();
        Assert.Equal(100, DataManager.Data.Level); // the last level with a file
        // The caption is checked a frame later than the level.
        Frames(1);
        Assert.Equal("Play level 100", play.Caption()!.Text);

        play.Click();
        Frames(2);
        Assert.True(SceneManager.IsLoaded(SceneNames.GamePlay));
        Assert.False(SceneManager.IsLoaded(SceneNames.TitleScreen));
    }
}
