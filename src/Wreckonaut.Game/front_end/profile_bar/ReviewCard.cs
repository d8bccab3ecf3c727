using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The review prompt of the desktop: a small card asking "Enjoying Wreckonaut?". The player's
/// answer is kept in the settings store, and a player who has answered is never asked again.
/// </summary>
public sealed class ReviewCard : Component
{
    public const string AnswerKey = "ReviewAnswer";
    public const string Yes = "Yes", NotReally = "No";

    public AnalyticsHandler Analytics { get; init; } = null!;
    public Canvas Canvas { get; init; } = null!;

    public bool IsShowing => Canvas.Enabled;

    /// <summary>True until the player has answered once.</summary>
    public static bool CanAsk => Prefs.GetString(AnswerKey, "") == "";

    protected override void Awake() => Canvas.Enabled = false;

    public void Show()
    {
        if (CanAsk) Canvas.Enabled = true;
    }

    /// <summary>The card's buttons: the answer is recorded and the card closes.</summary>
    public void Answer(string answer)
    {
        if (!IsShowing) return;
        Prefs.SetString(AnswerKey, answer);
        Log.Info("Review answered: " + answer);
        Analytics.Log(answer == Yes ? "ReviewEnjoying" : "ReviewNotEnjoying");
        Canvas.Enabled = false;
    }
}
