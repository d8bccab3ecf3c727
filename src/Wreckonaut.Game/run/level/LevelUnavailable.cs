using System.Numerics;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.Level;

/// <summary>
/// A level whose file is missing or damaged is not played: the run goes back to the title, which
/// shows why. The notice waits here until the title has shown it once.
/// </summary>
public static class LevelUnavailable
{
    private static readonly ClassSlot<string> Notice = new();
    private static readonly Color NoticeColor = Color.FromHex("#ff8a7a");

    /// <summary>What the title shows now, if anything.</summary>
    public static string? Pending => Notice.Value;

    /// <summary>Leaves the run for the title with the reason the level cannot be played (the reader's logged error).</summary>
    public static void ReturnToTitle(int level, string? problem)
    {
        Notice.Value = $"Level {level} cannot be played.\n{problem}";
        // Outside the game (a lone scene under test) there is no title to go back to.
        if (SceneManager.IsRegistered(SceneNames.TitleScreen)) SceneManager.Load(SceneNames.TitleScreen);
    }

    /// <summary>Shows the waiting notice on the title's canvas, once.</summary>
    public static void AddNotice(Canvas canvas)
    {
        if (Notice.Value is not { } text) return;
        Notice.Value = null;
        var label = canvas.Node.AddLabel("LevelUnavailable", text, UITheme.BodySize).At(Alignment.Top, new Vector2(0, 370), new Vector2(1700, 200));
        label.Color = NoticeColor;
    }
}
