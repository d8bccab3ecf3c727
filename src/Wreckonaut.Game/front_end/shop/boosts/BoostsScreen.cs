using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The boosts page: nitro and TNT packs, the ramps and the ring of fire, one icon per row of the
/// price table's boost list, bought with coins or notes through the details pop-up.
/// </summary>
public sealed class BoostsScreen : ShopPage
{
    public DataManager _dataManager = null!;
    public SoftPurchaseHandler Ledger = null!;
    public GameSaveManager Saves = null!;
    public BoostDetailsPopUp detailsPopUp = null!;
    public AudioSource _audioSource = null!;
    public AudioClip successClip = null!, failClip = null!;

    /// <summary>Where the icons go, and how one is made there (the page's template).</summary>
    public Node IconHolder = null!;
    public Func<Node, BoostIcon> MasterBoostIcon = null!;

    private readonly List<BoostIcon> _icons = new();

    public IReadOnlyList<BoostIcon> Icons => _icons;

    protected override void Start()
    {
        foreach (var row in BoostRules.ShownRows(_dataManager.Prices.GetBoost()))
        {
            var icon = MasterBoostIcon(IconHolder);
            icon.Node.LocalScale = System.Numerics.Vector2.One;
            icon.Init(row, this);
            _icons.Add(icon);
        }
        detailsPopUp.Init(this);
    }

    public override void OnCloseButtonPressed()
    {
        detailsPopUp.Close();
        base.OnCloseButtonPressed();
    }

    /// <summary>An unlocked icon was tapped: its details.</summary>
    public void OnButtonPressed(BoostIcon boostIcon)
    {
        detailsPopUp.Node.SetActive(true);
        detailsPopUp.Setup(boostIcon);
    }

    /// <summary>Pays for the icon's row and hands it over, then saves; answers whether it was bought.</summary>
    public bool OnBuyButtonPressed(BoostIcon caller)
    {
        // The ledger would refuse the payment; nothing may be handed over unpaid.
        if (!caller.IsAffordable) return false;
        Ledger.BoughtItem(caller.CostPrice, caller.UsingCoins);
        BoostRules.Grant(caller.PriceData, _dataManager);
        Saves.SaveNow("bought " + caller.PriceData.ProductID);
        return true;
    }

    public void PlayPurchaseSound(bool isSuccess)
    {
        _audioSource.Clip = isSuccess ? successClip : failClip;
        _audioSource.Play();
    }
}
