using Script.Base;
using Script.Services;

namespace Wreckonaut.Game.Tests.Services;

/// <summary>
/// Hears every balance notification of the ledger, in the order they arrive: the static events as
/// "coins spent 40", "notes added 12", the bus messages as "bus cash 40", "bus notes 12". The
/// static events can be left unheard to show the bus is told on its own. Every boot starts without
/// listeners, so nothing is unsubscribed.
/// </summary>
internal sealed class LedgerRecorder
{
    public readonly List<string> Heard = new();

    public LedgerRecorder(bool staticEvents = true)
    {
        var bus = Context.Instance!.EventShell;
        bus.RegisterReceiver(new EventReceiver<CashChangeEvent> { RegistratedAction = m => Heard.Add($"bus cash {m.Amount}") });
        bus.RegisterReceiver(new EventReceiver<NoteChangeEvent> { RegistratedAction = m => Heard.Add($"bus notes {m.Amount}") });
        if (!staticEvents) return;
        SoftPurchaseHandler.OnPurchaseWithCurrency1 += amount => Heard.Add($"coins spent {amount}");
        SoftPurchaseHandler.OnPurchaseWithCurrency2 += amount => Heard.Add($"notes spent {amount}");
        SoftPurchaseHandler.OnCurrency1Increased += amount => Heard.Add($"coins added {amount}");
        SoftPurchaseHandler.OnCurrency2Increased += amount => Heard.Add($"notes added {amount}");
    }
}
