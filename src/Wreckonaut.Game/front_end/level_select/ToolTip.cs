using System.Numerics;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>The menus' hints; the stored values are fixed.</summary>
public enum ToolTipsEnum
{
    None = 0,
    UnlockGarage = 1,
    UnlockShop = 2,
    UnlockLeaderboard = 3,
    UnlockMultiplayer = 4,
    UnlockDailyChallenges = 5,
    ViewGarage = 6,
    ViewShop = 7,
    ViewLeaderboard = 8,
    ViewMultiPlayer = 9,
    ViewChallenges = 10,
    ChangeYourName = 11,
}

/// <summary>
/// A speech bubble over level select with one hint at a time, beside the button it is about: it
/// fades in, stays eight seconds of real time and fades away; a new hint replaces the one showing.
/// </summary>
public sealed class ToolTip : Component
{
    public const float FadeSeconds = 0.2f;
    public const float ShowSeconds = 8f;

    /// <summary>Each hint's text (also its localization term) and whether its pointer is on the left.</summary>
    public static readonly IReadOnlyDictionary<ToolTipsEnum, (string Text, bool PointerLeft)> Tips = new Dictionary<ToolTipsEnum, (string, bool)>
    {
        [ToolTipsEnum.UnlockGarage] = ("Complete level 3 to unlock the garage", true),
        [ToolTipsEnum.UnlockShop] = ("Earn 100 coins to unlock the shop", false),
        [ToolTipsEnum.UnlockLeaderboard] = ("The leaderboard opens at level 2", false),
        [ToolTipsEnum.UnlockMultiplayer] = ("Multiplayer is coming soon!", true),
        [ToolTipsEnum.UnlockDailyChallenges] = ("Play level 4 to view the daily challenges", false),
        [ToolTipsEnum.ViewGarage] = ("Check out your new vehicle!", true),
        [ToolTipsEnum.ViewShop] = ("The shop is open- go buy stuff!", false),
        [ToolTipsEnum.ViewLeaderboard] = ("Check out the leaderboard!", false),
        [ToolTipsEnum.ViewMultiPlayer] = ("Multiplayer is coming soon", true),
        [ToolTipsEnum.ViewChallenges] = ("Check out today s challenges.", false),
        [ToolTipsEnum.ChangeYourName] = ("Change your name on your profile page to unlock multiplayer", true),
    };

    public Image Bubble = null!;
    public Localize Text = null!;
    public Picture PointerLeft = null!;
    public Picture PointerRight = null!;

    /// <summary>Where each hint shows (the bubble's anchored position); a hint not listed shows where the bubble was built.</summary>
    public Dictionary<ToolTipsEnum, Vector2> Places = new();

    private CanvasGroup _canvasGroup = null!;
    private Vector2 _defaultPos;
    private Routine? _delayedCall;

    public ToolTipsEnum Showing { get; private set; }

    protected override void Awake()
    {
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _canvasGroup.Alpha = 0f;
        _canvasGroup.BlocksInput = _canvasGroup.Interactable = false;
        _defaultPos = Bubble.Rect.AnchoredPosition;
    }

    protected override void OnEnable() => LevelSelectScreen.OnShowToolTip += display;

    protected override void OnDisable() => LevelSelectScreen.OnShowToolTip -= display;

    public void display(ToolTipsEnum tip)
    {
        if (!Tips.TryGetValue(tip, out var row)) return;
        Showing = tip;
        Text.Term = row.Text;
        Bubble.Picture = row.PointerLeft ? PointerLeft : PointerRight;
        Bubble.Rect.AnchoredPosition = Places.GetValueOrDefault(tip, _defaultPos);
        StopRoutine(_delayedCall);
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true);
        _delayedCall = StartRoutine(HideLater());
    }

    private System.Collections.IEnumerator HideLater()
    {
        yield return Wait.RealSeconds(ShowSeconds);
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() => Showing = ToolTipsEnum.None);
    }
}
