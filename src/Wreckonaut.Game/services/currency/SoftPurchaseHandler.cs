using System.Collections;
using Script.Base;
using Script.Data;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>
/// The one place where coins (currency1) and notes (currency2) change hands. Every grant and every
/// spend goes through here so balance displays and shop icons hear of each change, both through
/// the static events below and through the registry's bus (<see cref="CashChangeEvent"/>,
/// <see cref="NoteChangeEvent"/>). Each notification reads the balance as it stands when sent, so
/// the last one heard is right even if a listener pays or grants in turn. A balance never goes
/// negative: a negative grant, or a spend the balance does not cover, is logged as an error and
/// changes nothing.
/// </summary>
public sealed class SoftPurchaseHandler : Component
{
    public static SoftPurchaseHandler? Instance { get; private set; }

    // Each carries the balance after the change.
    public static event Action<int>? OnPurchaseWithCurrency1;
    public static event Action<int>? OnPurchaseWithCurrency2;
    public static event Action<int>? OnCurrency1Increased;
    public static event Action<int>? OnCurrency2Increased;

    private Context? _context;
    private DataManager? _dataManager;
    private GameSaveManager? _saves;
    private bool _savePending;

    /// <summary>Forgets the live handler and every listener, so a new boot starts from nothing.</summary>
    internal static void ResetStatics()
    {
        Instance = null;
        OnPurchaseWithCurrency1 = OnPurchaseWithCurrency2 = OnCurrency1Increased = OnCurrency2Increased = null;
    }

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(Node);
            return;
        }
        Instance = this;
        SceneManager.DontDestroyOnLoad(Node);
        _context = Context.Instance;
        _dataManager = _context?.Get<DataManager>();
        if (_dataManager == null) Log.Error("SoftPurchaseHandler: no profile in the registry");
        _saves = _context?.Get<GameSaveManager>();
        if (_saves == null) Log.Error("SoftPurchaseHandler: no save-record service in the registry; purchases are saved only on quit");
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private DataManager Profile => _dataManager ?? throw new InvalidOperationException("SoftPurchaseHandler was created without a profile");

    public bool CanAffordCurrency1(int amount) => Profile.Currency1 >= amount;

    public bool CanAffordCurrency2(int amount) => Profile.Currency2 >= amount;

    public void IncreaseCurrency1(int amount)
    {
        if (!CurrencyRules.CanAdd(amount, Profile.Currency1, CurrencyRules.Coins)) return;
        Profile.Currency1 += amount;
        OnCurrency1Increased?.Invoke(Profile.Currency1);
        SendEvent(new CashChangeEvent(Profile.Currency1));
        SaveAtEndOfFrame("coins added");
    }

    // Notes tell the bus first and the static listeners second; coins the other way round.
    public void IncreaseCurrency2(int amount)
    {
        if (!CurrencyRules.CanAdd(amount, Profile.Currency2, CurrencyRules.Notes)) return;
        Profile.Currency2 += amount;
        SendEvent(new NoteChangeEvent(Profile.Currency2));
        OnCurrency2Increased?.Invoke(Profile.Currency2);
        SaveAtEndOfFrame("notes added");
    }

    /// <summary>Takes the cost from coins or notes. Callers ask CanAfford first; an uncovered cost is refused.</summary>
    public void BoughtItem(int cost, bool isCurrency1) => Pay(cost, isCurrency1);

    /// <summary>Pays for one vehicle skin and records it owned and unlocked; nothing is granted when the payment is refused.</summary>
    public void vehicleBoughtButtonPressed(Vehicles vehicle, int skin, int cost, bool isCurrency1)
    {
        if (!Pay(cost, isCurrency1)) return;
        Profile.OwnedVehicles.BuyVehicle(vehicle, skin);
        SaveAtEndOfFrame($"{vehicle} skin {skin} bought");
    }

    private bool Pay(int cost, bool isCurrency1)
    {
        if (isCurrency1)
        {
            if (!CurrencyRules.CanSpend(cost, Profile.Currency1, CurrencyRules.Coins)) return false;
            Profile.Currency1 -= cost;
            OnPurchaseWithCurrency1?.Invoke(Profile.Currency1);
            SendEvent(new CashChangeEvent(Profile.Currency1));
        }
        else
        {
            if (!CurrencyRules.CanSpend(cost, Profile.Currency2, CurrencyRules.Notes)) return false;
            Profile.Currency2 -= cost;
            OnPurchaseWithCurrency2?.Invoke(Profile.Currency2);
            SendEvent(new NoteChangeEvent(Profile.Currency2));
        }
        SaveAtEndOfFrame(isCurrency1 ? "coins spent" : "notes spent");
        return true;
    }

    /// <summary>
    /// Saves the progress once, at the end of the frame in which the balance changed: a buyer hands
    /// over what was paid for after paying, so the save holds both, and changes made together cost
    /// one save.
    /// </summary>
    private void SaveAtEndOfFrame(string reason)
    {
        if (_saves == null || _savePending) return;
        _savePending = true;
        StartRoutine(SaveWhenTheFrameEnds(_saves, reason));
    }

    private IEnumerator SaveWhenTheFrameEnds(GameSaveManager saves, string reason)
    {
        yield return Wait.EndOfFrame;
        _savePending = false;
        saves.SaveNow(reason);
    }

    private void SendEvent(EventSender message) => _context?.EventShell.Broadcast(message);
}
