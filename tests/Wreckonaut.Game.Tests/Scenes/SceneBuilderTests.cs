/*
 * Checks that a scene built without something it needs fails at load with a message naming the
 * component, the scene and the missing part. Each row of the table pairs a scene name with an
 * incomplete builder call, and the single theory registers that builder, loads the scene and
 * compares the whole message. Nothing here calls Boot, and several rows rely on the profile,
 * context or menus being absent for that reason.
 */
using Script.GamePlay;
using Script.Scenes;
using Script.UI;
using Wreckonaut.Engine;
using Xunit;

namespace Wreckonaut.Game.Tests.Scenes;

public class SceneBuilderTests : GameTest
{
    /// <summary>
    /// The GamePlay rows depend on the order in which parts are checked. The first also lacks a
    /// Navigator, yet must be told about SFXHandler; the later rows supply what earlier ones were
    /// missing, so the load gets further each time. A new required part in the run therefore has to
    /// be filled in for the rows that expect to get past it.
    /// </summary>
    public static TheoryData<string, Action<Scene>, string> BuildersMissingAPart => new()
    {
        { SceneNames.Boot, scene => BootScene.Build(scene, profile: null), "QuitHandler in scene Boot needs DataManager" },
        // Not booted: there is no profile for the title to show.
        { SceneNames.TitleScreen, TitleScreenScene.Build, "TitleScreen in scene TitleScreen needs DataManager" },
        { SceneNames.LevelSelectScreen, LevelSelectScene.Build, "LevelSelectScreen in scene LevelSelectScreen needs DataManager" },
        { SceneNames.ShopScreen, ShopScene.Build, "ShopScreen in scene ShopScreen needs Context" },
        { SceneNames.GamePlay, scene => GamePlayScene.Build(scene, new RunParts { SFXHandler = null! }), "GameController in scene GamePlay needs SFXHandler" },
        // Not booted: the menus, whose navigator the run leaves through, were never made, nor the challenge tracker.
        { SceneNames.GamePlay, scene => GamePlayScene.Build(scene, new RunParts()), "GameController in scene GamePlay needs Navigator" },
        { SceneNames.GamePlay, scene => GamePlayScene.Build(scene, new RunParts { Navigator = new MenuManager(), CoverAllCanvas = new CoverAllCanvas() }), "GameController in scene GamePlay needs ChallengeHandler" },
        // Not booted: there is no advertising service for the retry's interstitials, nor for the extra-rewards offer.
        { SceneNames.GamePlay, scene => GamePlayScene.Build(scene, new RunParts { Navigator = new MenuManager(), CoverAllCanvas = new CoverAllCanvas(), ChallengeHandler = new NoChallenges() }), "GameController in scene GamePlay needs InterstitialAds" },
        { SceneNames.GamePlay, scene => GamePlayScene.Build(scene, new RunParts { Navigator = new MenuManager(), CoverAllCanvas = new CoverAllCanvas(), ChallengeHandler = new NoChallenges(), InterstitialAds = new NoInterstitials() }), "RewardAdHandler in scene GamePlay needs DataManager" },
        { SceneNames.GamePlay, scene => GamePlayScene.Build(scene, new RunParts { Navigator = new MenuManager(), CoverAllCanvas = new CoverAllCanvas(), ChallengeHandler = new NoChallenges(), InterstitialAds = new NoInterstitials(), RewardAdHandler = new NoRewardAds(), VehicleUnlockedPopUp = new NoVehicleUnlockedPopUp(), RampTutorialGuide = null! }), "RampUIHandler in scene GamePlay needs RampTutorialGuide" },
        { SceneNames.SpotLightScreen, SpotLightScene.Build, "SpotLightScreen in scene SpotLightScreen needs DataManager" },
    };

    [Theory]
    [MemberData(nameof(BuildersMissingAPart))]
    public void A_scene_builder_missing_a_required_part_fails_with_a_message_naming_it(string name, Action<Scene> build, string message)
    {
        // Registers the builder under the scene's real name, because the expected message quotes
        // that name.
        SceneManager.Register(name, build);

        var error = Assert.Throws<InvalidOperationException>(() => SceneManager.Load(name));

        Assert.Equal(message, error.Message);
        // The failed load must not leave a half-built scene counted as loaded.
        Assert.False(SceneManager.IsLoaded(name));
    }
}
