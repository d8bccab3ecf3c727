/*
 * Fills both labels from the profile once at start, then rewrites each one from the amount its own
 * event carries, without reading the profile again. The receivers are registered in Start and
 * removed in OnDestroy.
 */
using Script.Base;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>A plain pair of coin and note counters that follow the balances the bus announces.</summary>
public sealed class SelfMoneyDisplay : Component
{
    public DataManager Profile { get; init; } = null!;
    public EventAggregatorShell Bus { get; init; } = null!;
    public Label CashText { get; init; } = null!;
    public Label NoteText { get; init; } = null!;

    private readonly EventReceiver<CashChangeEvent> _cash = new();
    private readonly EventReceiver<NoteChangeEvent> _notes = new();

    protected override void Start()
    {
        CashText.Text = BalanceLabel.Format(Profile.Currency1);
        NoteText.Text = BalanceLabel.Format(Profile.Currency2);
        // Both actions are set before registering, so no event can find a receiver without one.
        _cash.RegistratedAction = e => CashText.Text = BalanceLabel.Format(e.Amount);
        _notes.RegistratedAction = e =>
        {
            Log.Info("Note message received: " + e.Amount);
            NoteText.Text = BalanceLabel.Format(e.Amount);
        };
        Bus.RegisterReceiver(_cash);
        Bus.RegisterReceiver(_notes);
    }

    protected override void OnDestroy()
    {
        // Removal needs the same receiver instances that were registered, hence the fields.
        Bus.RemoveReceiver(_cash);
        Bus.RemoveReceiver(_notes);
    }
}
