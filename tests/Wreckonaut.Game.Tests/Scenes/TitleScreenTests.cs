using Script.Base;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;
using Xunit;

namespace Wreckonaut.Game.Tests.Scenes;

public class TitleScreenTests : GameTest
{
    private static Button Find(string name) => SceneManager.FindAll<Button>().Single(b => b.Node.Name == name);

    private readonly List<string> _loaded = new();

    private void Watch() => SceneManager.SceneLoaded += (scene, _) => _loaded.Add(scene.Name);

    [Fact]
    public void With_no_star_won_single_player_starts_level_1_half_a_second_later_and_level_select_never_loads()
    {
        Boot();
        Assert.NotNull(UIQuery.FindVisibleText("WRECKONAUT"));
        DataManager.Data!.Level = 4;
        Watch();
        Find("SinglePlayer").Click();
        Frames(20);
        Assert.Empty(_loaded);
        Frames(10);
        Assert.Equal([SceneNames.GamePlay], _loaded);
        Assert.Equal(1, DataManager.Data.Level);
        Assert.Equal(UIScreens.Game, MenuManager.Instance!.SelectedScreen);
    }

    [Fact]
    public void With_a_star_won_single_player_replaces_the_title_with_level_select()
    {
        Boot();
        DataManager.Data!.AwardedStars = 1;
        Watch();
        Find("SinglePlayer").Click();
        Frames(40);
        Assert.Equal([SceneNames.LevelSelectScreen], _loaded);
        Assert.False(SceneManager.IsLoaded(SceneNames.TitleScreen));
        Assert.True(MenuManager.Instance!.IsLoaded(UIScreens.LevelSelect));
    }

    [Fact]
    public void The_language_badge_follows_a_change_of_language()
    {
        Boot();
        Frames(1);
        Assert.NotNull(UIQuery.FindVisibleText("EN"));
        DataManager.Data!.CountryCode = CountryCodes.fr;
        Context.Instance!.EventShell.Broadcast(new LanguageChangeEvent());
        Assert.NotNull(UIQuery.FindVisibleText("FR"));
    }
}
