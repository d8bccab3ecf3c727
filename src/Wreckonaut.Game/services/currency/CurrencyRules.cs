using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// What the ledger accepts: a grant is never negative and never overflows the balance, a spend is
/// never negative and never more than the balance. A refusal is logged as an error, since it means
/// a caller skipped its affordability check or computed a wrong amount.
/// </summary>
internal static class CurrencyRules
{
    public const string Coins = "coins";
    public const string Notes = "notes";

    public static bool CanAdd(int amount, int balance, string currency)
    {
        if (amount < 0) return Refuse($"refused to add {amount} {currency}: a grant cannot be negative");
        if ((long)balance + amount > int.MaxValue) return Refuse($"refused to add {amount} {currency} to {balance}: the balance would overflow");
        return true;
    }

    public static bool CanSpend(int cost, int balance, string currency)
    {
        if (cost < 0) return Refuse($"refused to spend {cost} {currency}: a cost cannot be negative");
        if (cost > balance) return Refuse($"refused to spend {cost} {currency} with {balance} left: the balance does not cover it");
        return true;
    }

    private static bool Refuse(string reason)
    {
        Log.Error("SoftPurchaseHandler: " + reason);
        return false;
    }
}
