using System.Globalization;
using Script.Base;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// Before the start, a player who has run out of nitro (or, once they have used TNT, of TNT) is
/// offered the largest pack their coins pay for. A pack is charged through the coin ledger and
/// granted only if the ledger took the coins.
/// </summary>
public sealed class PowerupPurchaseController : Component, IPowerupPurchaseController
{
    public const float FadeSeconds = 0.2f;

    /// <summary>The node under each pack button whose label shows its price.</summary>
    public const string PriceLabelName = "Price";

    public Button? Nitrox1, Nitrox3, Nitrox5, Nitrox10;
    public Button? TNTx1, TNTx3, TNTx5, TNTx10;
    public CanvasGroup? nitroCanvas, tntCanvas;
    public AudioSource? CashSoundFX;
    public Node? currencyHolder;
    public Label? _cashText;

    /// <summary>Nitro packs x1, x3, x5, x10, then TNT packs x1, x3, x5, x10.</summary>
    private readonly int[] _pricesInCoins = new int[8];
    private DataManager? _dataManager;

    private Button?[] NitroButtons => [Nitrox1, Nitrox3, Nitrox5, Nitrox10];
    private Button?[] TntButtons => [TNTx1, TNTx3, TNTx5, TNTx10];

    public IReadOnlyList<int> PricesInCoins => _pricesInCoins;

    protected override void Awake()
    {
        foreach (var panel in new[] { nitroCanvas, tntCanvas }) SetPanelLive(panel, false, alpha: 0f);
        AllOff();
        for (int i = 0; i < 4; i++)
        {
            int pack = i;
            if (NitroButtons[i] is { } nitro) nitro.OnClick += () => Buy(pack);
            if (TntButtons[i] is { } tnt) tnt.OnClick += () => Buy(pack + 4);
        }
    }

    protected override void Start()
    {
        _dataManager = Context.Instance?.Get<DataManager>();
        var table = _dataManager?.Prices;
        BoostPacks.Prices(table, BoostPacks.Nitro).CopyTo(_pricesInCoins, 0);
        BoostPacks.Prices(table, BoostPacks.TNT).CopyTo(_pricesInCoins, 4);
        var buttons = NitroButtons.Concat(TntButtons).ToArray();
        for (int i = 0; i < buttons.Length; i++)
            if (buttons[i]?.Node.Find(PriceLabelName)?.GetComponent<Label>() is { } price)
                price.Text = _pricesInCoins[i].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Offers a nitro pack and a TNT pack when the player has none, can pay, and may have them.</summary>
    public void Display()
    {
        AllOff();
        var profile = _dataManager ??= Context.Instance?.Get<DataManager>();
        if (profile == null) return;
        int coins = profile.Currency1;
        if (profile.NumberOfNitros == 0 && profile.Rank > 0)
            Offer(nitroCanvas, NitroButtons, BoostPacks.LargestPayable(coins, _pricesInCoins[..4]), coins);
        if (profile.NumberOfTNTs == 0 && profile.TutorialData.TNTIsUsed)
            Offer(tntCanvas, TntButtons, BoostPacks.LargestPayable(coins, _pricesInCoins[4..]), coins);
    }

    public void HideNitro() => FadeAway(nitroCanvas);

    public void HideTNT() => FadeAway(tntCanvas);

    /// <summary>The index of the pack button on offer for nitro (0..3) or TNT (4..7), or −1.</summary>
    public int OfferedPack(bool tnt)
    {
        var buttons = tnt ? TntButtons : NitroButtons;
        for (int i = 0; i < buttons.Length; i++)
            if (buttons[i] is { Node.ActiveSelf: true }) return i + (tnt ? 4 : 0);
        return -1;
    }

    private void Offer(CanvasGroup? panel, Button?[] buttons, int pack, int coins)
    {
        if (pack < 0 || panel == null) return;
        buttons[pack]?.Node.SetActive(true);
        panel.Node.SetActive(true);
        Tweens.Kill(panel);
        panel.FadeTo(1f, FadeSeconds).OnComplete(() => panel.Interactable = panel.BlocksInput = true);
        if (_cashText != null) _cashText.Text = coins.ToString(CultureInfo.InvariantCulture);
        currencyHolder?.SetActive(true);
    }

    private void Buy(int pack)
    {
        var profile = _dataManager;
        var ledger = SoftPurchaseHandler.Instance;
        int price = _pricesInCoins[pack];
        if (profile == null || ledger == null || price < 0 || !ledger.CanAffordCurrency1(price)) return;
        int before = profile.Currency1;
        ledger.BoughtItem(price, true);
        if (profile.Currency1 != before - price) return;
        bool tnt = pack >= 4;
        int quantity = BoostPacks.Quantities[pack % 4];
        if (tnt) profile.NumberOfTNTs += quantity;
        else profile.NumberOfNitros += quantity;
        CashSoundFX?.Play();
        Display();
        if (tnt) HideTNT();
        else HideNitro();
    }

    private void AllOff()
    {
        nitroCanvas?.Node.SetActive(false);
        tntCanvas?.Node.SetActive(false);
        foreach (var button in NitroButtons.Concat(TntButtons)) button?.Node.SetActive(false);
        currencyHolder?.SetActive(false);
    }

    /// <summary>Fades a panel away; with neither offer left the coin balance goes too, as it would go stale.</summary>
    private void FadeAway(CanvasGroup? panel)
    {
        if (panel == null) return;
        Tweens.Kill(panel);
        panel.FadeTo(0f, FadeSeconds).OnComplete(() =>
        {
            SetPanelLive(panel, false);
            if (nitroCanvas is not { Node.ActiveSelf: true } && tntCanvas is not { Node.ActiveSelf: true }) currencyHolder?.SetActive(false);
        });
    }

    private static void SetPanelLive(CanvasGroup? panel, bool live, float? alpha = null)
    {
        if (panel == null) return;
        if (alpha is { } a) panel.Alpha = a;
        panel.Interactable = panel.BlocksInput = live;
        if (!live) panel.Node.SetActive(false);
    }
}
