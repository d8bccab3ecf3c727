using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.Scenes;

public class TitleScreenTests : GameTest
{
    [Fact]
    public void The_title_shows_the_name_and_its_play_button_starts_the_profiles_level()
    {
        Boot();
        Assert.NotNull(UIQuery.FindVisibleText("WRECKONAUT"));
        var play = Assert.Single(SceneManager.FindAll<Button>());
        Assert.Equal("Play level 1", play.Caption()!.Text);

        play.Click();
        Frames(2);
        Assert.True(SceneManager.IsLoaded(SceneNames.GamePlay));
        Assert.False(SceneManager.IsLoaded(SceneNames.TitleScreen));
    }
}
