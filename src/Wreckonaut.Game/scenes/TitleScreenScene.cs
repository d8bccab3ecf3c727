using System.Numerics;
using Script.Art;
using Script.Base;
using Script.Data;
using Script.GamePlay.Level;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.Scenes;

/// <summary>
/// The title scene the boot loads: the game's name over the player's current vehicle, and a play
/// button that starts the chosen level, with arrows that step through the levels that have a file.
/// The menus (level select, garage, shops) take over from here once they exist.
/// </summary>
public static class TitleScreenScene
{
    public static readonly Color Backdrop = Color.FromHex("#141a29");
    private static readonly Color TitleColor = Color.FromHex("#ffcf3a");

    public static void Build(Scene scene)
    {
        var canvas = scene.AddCanvas("TitleScreen");
        canvas.Node.AddPanel("Backdrop", Backdrop).CornerRadius = 0f;

        var profile = scene.Require(DataManager.Data, "TitleScreen", nameof(DataManager));
        var vehicle = profile.CurrentVehicle;
        // A stored skin the vehicle does not have (an old or edited record) shows its first skin.
        int skin = profile.CurrentSkin;
        if (skin < 0 || skin >= VehicleArt.SkinCount(vehicle)) skin = 0;
        canvas.Node.AddImage("Vehicle", Color.Clear).Node.AddComponent(new TitleVehicle
        {
            Vehicle = vehicle, Skin = skin, Position = new Vector2(0, 60), Scale = 1.6f,
        });

        var title = canvas.Node.AddLabel("Title", "WRECKONAUT", 150f).At(Alignment.Top, new Vector2(0, 110), new Vector2(1600, 170));
        title.Color = TitleColor;
        canvas.Node.AddLocalizedLabel("Tagline", "Shape the ramp. Floor it. Wreck the stack.", UITheme.HeadingSize)
            .At(Alignment.Top, new Vector2(0, 290), new Vector2(1600, 60));

        var play = canvas.Node.AddButton("Play", "").At(Alignment.Bottom, new Vector2(0, -150), new Vector2(460, 110));
        var caption = play.Caption()!;
        caption.FontSize = UITheme.HeadingSize + 6f;
        var playCaption = caption.Localized("Play level {level}");
        play.OnClick += () => SceneManager.Load(SceneNames.GamePlay);
        AddLevelStep(canvas, profile, "Previous", "<", -1, new Vector2(-320, -150), playCaption);
        AddLevelStep(canvas, profile, "Next", ">", +1, new Vector2(320, -150), playCaption);
        ShowLevel(profile, playCaption);
        LevelUnavailable.AddNotice(canvas);
        UIEventSystem.Select(play);
    }

    /// <summary>A small button that moves the level to play by one, among the levels that have a file.</summary>
    private static void AddLevelStep(Canvas canvas, DataManager profile, string name, string arrow, int step, Vector2 position, Localize playCaption)
    {
        var button = canvas.Node.AddButton(name, arrow).At(Alignment.Bottom, position, new Vector2(110, 110));
        button.Caption()!.FontSize = UITheme.HeadingSize + 10f;
        button.OnClick += () =>
        {
            if (!LevelIO.HasLevelFile(profile.Level + step)) return;
            profile.Level += step;
            ShowLevel(profile, playCaption);
        };
    }

    private static void ShowLevel(DataManager profile, Localize playCaption) => playCaption.SetParameter("level", profile.Level);
}
