using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The player's own name, chosen on the profile bar: a name the verifier refuses is sent back with
/// the rules and nothing is kept; a good one is saved, shown on the bar, and counts for the
/// "Change Profile name" challenge the first time.
/// </summary>
public sealed class NameEntry : Component
{
    public const string RefusedTerm = "Names are 5 to 12 letters or digits, starting with a letter.";
    public const string ChangedTerm = "You are now {name}";

    public DataManager Profile { get; init; } = null!;
    public ChallengeHandler Challenges { get; init; } = null!;
    public GameSaveManager Saves { get; init; } = null!;
    public XPBarHandler Bar { get; init; } = null!;
    public Canvas Canvas { get; init; } = null!;
    public NameField Field { get; init; } = null!;
    public Localize Message { get; init; } = null!;
    public FlyingInfoPopup Confirmation { get; init; } = null!;

    public bool IsShowing => Canvas.Enabled;

    protected override void Awake()
    {
        Canvas.Enabled = false;
        Field.Submitted += () => Submit();
    }

    public void Open()
    {
        Field.SetText(Profile.HasChangedName && Profile.PlayerName is { } name ? name : "");
        Message.Node.SetActive(false);
        UIEventSystem.Select(null);
        Field.Focused = true;
        Canvas.Enabled = true;
    }

    public void Cancel()
    {
        Field.Focused = false;
        Canvas.Enabled = false;
    }

    /// <summary>Keeps the typed name if the verifier accepts it; false, with the rules shown, if not.</summary>
    public bool Submit()
    {
        if (!IsShowing) return false;
        var name = Field.Text;
        if (!Profile.InputVerifier.IsValid(name))
        {
            Log.Info("NameEntry: refused \"" + name + "\"");
            Message.Node.SetActive(true);
            return false;
        }
        bool first = !Profile.HasChangedName;
        Profile.PlayerName = name;
        Profile.HasChangedName = true;
        if (first) Challenges.changeName();
        Saves.SaveNow("player name changed");
        Bar.nameRefreshed();
        Cancel();
        Confirmation.Text.SetParameter("name", name);
        Confirmation.ShowInfoPopup();
        return true;
    }
}
