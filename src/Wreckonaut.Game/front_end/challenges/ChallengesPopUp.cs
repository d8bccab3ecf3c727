using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The pop-up listing today's three challenges with their progress and rewards. It starts hidden;
/// only one shows at a time.
/// </summary>
public sealed class ChallengesPopUp : Component
{
    public const float FadeSeconds = 0.2f;

    private static readonly ClassSlot<ChallengesPopUp> _active = new();

    public ChallengeHandler Tracker { get; init; } = null!;
    public Challenges_SO Master { get; init; } = null!;
    public CanvasGroup Group { get; init; } = null!;
    public IReadOnlyList<ChallengeRow> Rows { get; init; } = [];

    /// <summary>The pop-up showing now, if any.</summary>
    public static ChallengesPopUp? Active => _active.Value;

    protected override void Awake() => SetShown(0f, false);

    protected override void Start()
    {
        for (int i = 0; i < Rows.Count; i++) Rows[i].Reward.Text = Master.XPOfTier(i + 1) + " XP";
    }

    /// <summary>Fills the rows from the tracker and fades in; nothing while another challenges pop-up shows.</summary>
    public void Show()
    {
        if (_active.Value != null) return;
        _active.Value = this;
        for (int i = 0; i < Rows.Count; i++) Rows[i].Fill(Tracker.Tiers[i]);
        Group.BlocksInput = true;
        Group.FadeTo(1f, FadeSeconds).OnComplete(() => Group.Interactable = true);
    }

    public void Hide()
    {
        if (_active.Value == this) _active.Value = null;
        Group.Interactable = false;
        Group.FadeTo(0f, FadeSeconds).OnComplete(() => Group.BlocksInput = false);
    }

    public void OnCloseButtonPressed() => Hide();

    protected override void OnDestroy()
    {
        if (_active.Value == this) _active.Value = null;
    }

    private void SetShown(float alpha, bool interactive)
    {
        Group.Alpha = alpha;
        Group.Interactable = Group.BlocksInput = interactive;
    }
}
