/*
 * Follows the start-up path from the boot scene to the title screen, using the StartScene held by
 * the shared Context. A count of holds delays activation: each release lowers it, and the title
 * appears when it reaches zero. The login callback releases holds through the same count, so its
 * effect shows up there too.
 */
using Script.Base;
using Script.Scenes;
using Script.Services;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Foundation;

public class BootTests : GameTest
{
    [Fact]
    public void Title_activates_in_the_first_frame_after_its_load_is_ready_and_not_before()
    {
        // Calls GameScenes.Boot directly and steps single frames, because the waiting state, one
        // hold at progress 0.9, is visible only between these two frames.
        GameScenes.Boot();
        var start = Context.Instance!.Get<StartScene>()!;
        Runtime.Frame(Step); // managers initialise; the background load is built at the end of this frame
        Assert.Equal(1, start.AsyncOperationCount);
        Assert.Equal(0.9f, start.LoadOperation!.Progress);
        Assert.False(SceneManager.IsLoaded(SceneNames.TitleScreen));

        Runtime.Frame(Step); // the boot sees the ready point, releases its hold, and the scene activates
        Assert.True(SceneManager.IsLoaded(SceneNames.TitleScreen));
        Assert.False(SceneManager.IsLoaded(SceneNames.Boot));
        Assert.Equal(0, start.AsyncOperationCount);
        Assert.Contains("Scene active: TitleScreen", LogLines.Messages);

        // The registry and its managers survived the load.
        Assert.False(start.Node.IsDestroyed);
        Assert.NotNull(Context.Instance!.Get<DataManager>());
    }

    [Fact]
    public void Releasing_holds_beyond_the_two_changes_only_the_count()
    {
        Boot();
        var start = Context.Instance!.Get<StartScene>()!;
        int loaded = SceneManager.LoadedCount;
        // The count is already 0 here, so two more releases take it to -2 without loading or
        // activating the title again.
        start.ActivateScene();
        start.ActivateScene();
        Frames(3);
        Assert.Equal(-2, start.AsyncOperationCount);
        Assert.Equal(loaded, SceneManager.LoadedCount);
        Assert.Equal(1, LogLines.Count("Scene active: TitleScreen"));
    }

    [Fact]
    public void A_failed_login_releases_a_hold_and_a_good_one_adopts_the_identity()
    {
        Boot();
        var start = Context.Instance!.Get<StartScene>()!;
        // A null response and one with errors each count as a failure, so the count goes 0, -1,
        // -2; the good response leaves it at -2.
        start.OnAuthenticateComplete(null);
        start.OnAuthenticateComplete(new CustomAuthenticationResponse { HasErrors = true });
        Assert.Equal(-2, start.AsyncOperationCount);
        start.OnAuthenticateComplete(new CustomAuthenticationResponse { SocialId = "player-7" });
        Assert.Equal("player-7", DataManager.Data!.SocialId);
        Assert.Equal(-2, start.AsyncOperationCount);
    }
}
