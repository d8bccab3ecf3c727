using Wreckonaut.Engine;

namespace Wreckonaut;

/// <summary>
/// Tells the player once, for the first seconds of the run, what opening the saved record had to
/// repair (a damaged save restored from its last good copy, a new record started, values reset),
/// on a strip along the bottom of the screen in the player's language. The log has the details.
/// </summary>
public sealed class ProfileRepairNotice : EngineSystem
{
    /// <summary>How long the notice stays up, in real seconds.</summary>
    public const float Seconds = 12f;

    public static readonly Color Fill = new(0.55f, 0.35f, 0.05f);

    private float _shown;
    private readonly KeptStrip _strip = new("Profile Repair Notice", Fill, atBottom: true);

    /// <summary>The text term telling what a repair did; none for a record that needed none.</summary>
    public static string? Term(StoreRepair repair) => repair switch
    {
        StoreRepair.ValuesReset => "Save values reset",
        StoreRepair.Restored => "Save restored",
        StoreRepair.StartedAfresh => "Save started afresh",
        _ => null,
    };

    public override void BeginFrame()
    {
        if (_shown >= Seconds || Term(Prefs.Store.Repair) is not { } term)
        {
            _strip.Hide();
            return;
        }
        // A long frame (the boot building the title) does not eat the time the player has to read it.
        _shown += MathF.Min(Time.UnscaledDeltaTime, 0.1f);
        // Looked up each frame: the boot applies the player's language after the first frames.
        _strip.Show(Localization.Translate(term));
    }

    public override void Shutdown() => _strip.Forget();
}
