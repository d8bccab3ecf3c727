using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>Which step of a sandbox purchase is made to fail, to try the game's answer to it.</summary>
public enum SandboxFailure
{
    None,
    Purchase,
    Consume,
}

/// <summary>
/// A store for trying purchases on the desktop: no money is taken and nothing leaves the machine.
/// Each purchase asks the player to confirm in the game's own dialog; declining fails it. It can
/// be told to fail every purchase or every consume step.
/// </summary>
public sealed class SandboxStore : IStoreService
{
    /// <summary>The environment setting that makes a step fail: "purchase" or "consume".</summary>
    public const string FailSetting = "WRECKONAUT_SANDBOX_STORE_FAIL";

    private IPurchaseDialog _dialog = new NoPurchaseDialog();

    public SandboxStore(SandboxFailure fail = SandboxFailure.None) => Fail = fail;

    public SandboxFailure Fail { get; set; }

    public bool IsPurchasingSupported => true;

    public string DisplayPrice(string productId, string fallback) => fallback;

    public void UseDialog(IPurchaseDialog dialog) => _dialog = dialog;

    public void Purchase(string productId, Action onSuccess, Action onFailure) =>
        _dialog.Ask(productId, DisplayPrice(productId, StoreProducts.Find(productId)?.FallbackPrice ?? ""), confirmed =>
        {
            if (confirmed && Fail != SandboxFailure.Purchase) onSuccess();
            else onFailure();
        });

    public void Consume(string productId, Action onSuccess, Action onFailure)
    {
        if (Fail == SandboxFailure.Consume) onFailure();
        else onSuccess();
    }

    /// <summary>Reads the failure setting: empty is none; anything but "purchase" or "consume" is an error.</summary>
    public static (SandboxFailure Fail, string? Error) FailureFrom(string? setting) => setting switch
    {
        null or "" => (SandboxFailure.None, null),
        "purchase" => (SandboxFailure.Purchase, null),
        "consume" => (SandboxFailure.Consume, null),
        _ => (SandboxFailure.None, $"{FailSetting}={setting}: it takes purchase or consume"),
    };

    /// <summary>No dialog on screen to ask in: a purchase is declined.</summary>
    private sealed class NoPurchaseDialog : IPurchaseDialog
    {
        public void Ask(string productId, string price, Action<bool> answer)
        {
            Log.Warning($"SandboxStore: no dialog to confirm {productId} in; the purchase is declined");
            answer(false);
        }
    }
}
