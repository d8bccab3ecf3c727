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
    private static readonly ClassSlot<SoftPurchaseHandler> _instance = new();

    public static SoftPurchaseHandler? Instance { get => _instance.Value; private set => _instance.Value = value; }

    // Each carries the balance after the change.
    private static readonly ClassEvent<Action<int>> _onPurchaseWithCurrency1 = new();
    public static event Action<int>? OnPurchaseWithCurrency1 { add => _onPurchaseWithCurrency1.Add(value); remove => _onPurchaseWithCurrency1.Remove(value); }
    private static readonly ClassEvent<Action<int>> _onPurchaseWithCurrency2 = new();
    public static event Action<int>? OnPurchaseWithCurrency2 { add => _onPurchaseWithCurrency2.Add(value); remove => _onPurchaseWithCurrency2.Remove(value); }
    private static readonly ClassEvent<Action<int>> _onCurrency1Increased = new();
    public static event Action<int>? OnCurrency1Increased { add => _onCurrency1Increased.Add(value); remove => _onCurrency1Increased.Remove(value); }
    private static readonly ClassEvent<Action<int>> _onCurrency2Increased = new();
    public static event Action<int>? OnCurrency2Increased { add => _onCurrency2Increased.Add(value); remove => _onCurrency2Increased.Remove(value); }

    private Context? _context;
    private DataManager? _dataManager;
    private GameSaveManager? _saves;
    private bool _savePending;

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

    protected override void OnEnable() => Script.UI.GarageDetailsPopUp.OnVehicleBoughtButtonPressed += vehicleBoughtButtonPressed;

    protected override void OnDisable() => Script.UI.GarageDetailsPopUp.OnVehicleBoughtButtonPressed -= vehicleBoughtButtonPressed;

    private DataManager Profile => _dataManager ?? throw new InvalidOperationException("SoftPurchaseHandler was created without a profile");

    public bool CanAffordCurrency1(int amount) => Profile.Currency1 >= amount;

    public bool CanAffordCurrency2(int amount) => Profile.Currency2 >= amount;

    public void IncreaseCurrency1(int amount)
    {
        if (!CurrencyRules.CanAdd(amount, Profile.Currency1, CurrencyRules.Coins)) return;
        Profile.Currency1 += amount;
        _onCurrency1Increased.Raise?.Invoke(Profile.Currency1);
        SendEvent(new CashChangeEvent(Profile.Currency1));
        SaveAtEndOfFrame("coins added");
    }

    // Notes tell the bus first and the static listeners second; coins the other way round.
    public void IncreaseCurrency2(int amount)
    {
        if (!CurrencyRules.CanAdd(amount, Profile.Currency2, CurrencyRules.Notes)) return;
        Profile.Currency2 += amount;
        SendEvent(new NoteChangeEvent(Profile.Currency2));
        _onCurrency2Increased.Raise?.Invoke(Profile.Currency2);
        SaveAtEndOfFrame("notes added");
    }

    /// <summary>Takes the cost from coins or notes. Callers ask CanAfford first; an uncovered cost is refused.</summary>
    public void BoughtItem(int cost, bool isCurrency1) => Pay(cost, isCurrency1);

    /// <summary>Pays for one vehicle skin and records it owned and unlocked; nothing is granted when the payment is refused.</summary>
    public void vehicleBoughtButtonPressed(Vehicles vehicle, int skin, int cost, bool isCurrency1)
    {
        if (!Pay(cost, isCurrency1)) return;
        Profile.OwnedVehicles.BuyVehicle(vehicle, skin);
        ChallengeHandler.Instance?.VehicleBought();
        SaveAtEndOfFrame($"{vehicle} skin {skin} bought");
    }

    private bool Pay(int cost, bool isCurrency1)
    {
        if (isCurrency1)
        {
            if (!CurrencyRules.CanSpend(cost, Profile.Currency1, CurrencyRules.Coins)) return false;
            Profile.Currency1 -= cost;
            _onPurchaseWithCurrency1.Raise?.Invoke(Profile.Currency1);
            SendEvent(new CashChangeEvent(Profile.Currency1));
        }
        else
        {
            if (!CurrencyRules.CanSpend(cost, Profile.Currency2, CurrencyRules.Notes)) return false;
            Profile.Currency2 -= cost;
            _onPurchaseWithCurrency2.Raise?.Invoke(Profile.Currency2);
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
