using System.Globalization;
using Script.Art;
using Script.Base;
using Script.Data;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// One item of the arena shop: its picture, price tag and padlock. Locked while the player's rank
/// is below the row's (the padlock shakes at a tap and opens when the rank arrives), for sale with
/// its price following the arena discount, or bought and ready to be put on again.
/// </summary>
public sealed class ArenaIcon : Component, IShopIcon
{

    public DataManager Profile = null!;
    public DiscountManager Discounts = null!;
    public SoftPurchaseHandler Ledger = null!;
    public EventAggregatorShell Bus = null!;
    public ArenaPreview ImageIcon = null!;
    public Image CurrencyImage = null!;
    public Button PurchaseButton = null!;
    public Label PurchaseButtonText = null!;
    public Image LockImage = null!;
    public Localize LockLevelLabel = null!;
    /// <summary>The tick on the item the player has on.</summary>
    public Node InUseMark = null!;

    private PriceData _priceData;
    private ArenaShopScreen _shopScreen = null!;
    private int _costPrice;
    private bool _usingCoins;
    private int _id;
    private bool _alreadyBought;
    private int _itemIndex;
    private IReadOnlyList<Picture>? _sections;
    private Picture? _itemSprite;
    private Action? _iconAction;
    private readonly LockShake _lockShake = new();
    private RankIncreaseReceiver? _rankReceiver;
    private bool _followingDiscounts;

    public PriceData PriceData => _priceData;
    public ProductType CurrentProductType { get; private set; }
    public int CostPrice => _costPrice;
    public bool UsingCoins => _usingCoins;
    public bool IsAffordable => CanAfford();
    public bool AlreadyBought => _alreadyBought;
    public int ItemIndex => _itemIndex;
    /// <summary>The place among the items of its kind, counting from 1: the look it puts on.</summary>
    public int Id => _id + 1;
    public string ProductId => _priceData.ProductID ?? "";
    /// <summary>The pop-up's tap on the item's picture: an announcer plays its sample line.</summary>
    public Action? IconAction => _iconAction;
    public string PurchaseText => PurchaseButtonText.Text;
    /// <summary>The item's picture, painted when first asked for (the screen's painter asks a few each frame).</summary>
    public Picture ItemSprite => _itemSprite ??= _sections == null ? _shopScreen.Announcer : _sections[Look];
    public bool IsPainted => ImageIcon.Shown != null;
    public bool IsLockShown => LockImage.Node.ActiveSelf;
    public bool IsLockShaking => _lockShake.IsShaking;
    public bool IsInUse => InUseMark.ActiveSelf;

    protected override void Awake() => PurchaseButton.OnClick += OnButtonPressed;

    public void Init(PriceData row, ProductType kind, ArenaShopScreen ownerRef)
    {
        _priceData = row;
        _shopScreen = ownerRef;
        _usingCoins = row.Coins != 0;
        _itemIndex = ownerRef.ArenaItemBank.IndexOf(row.ProductID);
        Node.Name = ProductId;
        CheckLock(Profile.Rank);
        CurrentProductType = kind;
        switch (kind)
        {
            case ProductType.Announcer:
                _id = ownerRef.AnnouncerOffset;
                _iconAction = () => PlayAnouncer(ProductId);
                break;
            case ProductType.ArenaTop:
                _id = ownerRef.ArenaTopOffset;
                _sections = ownerRef.ArenaTopSections;
                break;
            case ProductType.ArenaMiddle:
                _id = ownerRef.ArenaMiddleOffset;
                _sections = ownerRef.ArenaMiddleSections;
                break;
            case ProductType.ArenaBottom:
                _id = ownerRef.ArenaBottomOffset;
                _sections = ownerRef.ArenaBottomSections;
                break;
        }
        ShowInUse();
        if (ContainsInSave()) ShowBought();
        else
        {
            OnDiscountChanged();
            Discounts.OnDiscountChanges += OnDiscountChanged;
            _followingDiscounts = true;
        }
    }

    /// <summary>The band of the stadium the item dresses, none for an announcer.</summary>
    public ArenaPiece? Piece => ArenaPictures.PieceOf(CurrentProductType);

    /// <summary>The look of its band the item puts on.</summary>
    public int Look => Math.Clamp(_priceData.Quantity, 0, ArenaArt.Looks - 1);

    /// <summary>Paints and shows the item's picture in its slice of the stadium, if not yet.</summary>
    public void PaintPicture()
    {
        if (!IsPainted) ImageIcon.Show(CurrentProductType, ItemSprite, ArenaPreview.Bare);
    }

    /// <summary>Shows pictures painted elsewhere: the item's own and the bare look of each band.</summary>
    public void ShowPicture(Picture item, Func<ArenaPiece, Picture> bare)
    {
        _itemSprite = item;
        ImageIcon.Show(CurrentProductType, item, bare);
    }

    /// <summary>The padlock shows while the rank is below the row's; while it shows, each rank the player reaches is checked again.</summary>
    public void CheckLock(int rank)
    {
        bool locked = ArenaRules.IsLocked(_priceData, rank);
        LockImage.Node.SetActive(locked);
        if (locked)
        {
            LockLevelLabel.SetParameter("rank", _priceData.LvltoUnlock);
            if (_rankReceiver != null) return;
            _rankReceiver = new RankIncreaseReceiver { RegistratedAction = e => CheckLock(e.rank) };
            Bus.RegisterReceiver(_rankReceiver);
        }
        else StopListeningForRanks();
    }

    public bool ContainsInSave() => Profile.OpenedArenaItems?.Contains(_itemIndex) == true;

    public bool CanAfford() => _usingCoins ? Ledger.CanAffordCurrency1(_costPrice) : Ledger.CanAffordCurrency2(_costPrice);

    /// <summary>Shows the price, less the arena discount while one runs.</summary>
    public void OnDiscountChanged()
    {
        if (_alreadyBought) return;
        var price = ArenaRules.PriceOf(_priceData, Discounts.GetShopDiscount(ShopDiscount.ArenaUpgrades, out float f) ? f : null);
        _costPrice = price.Amount;
        CurrencyImage.Picture = price.UsingCoins ? _shopScreen.CoinsIcon : _shopScreen.NotesIcon;
        CurrencyImage.Node.SetActive(true);
        PurchaseButtonText.Text = _costPrice.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A tap on the item: its card, or a shake of the padlock while it is locked.</summary>
    public void OnButtonPressed()
    {
        if (!IsLockShown)
        {
            _shopScreen.OnButtonPressed(this);
            return;
        }
        _lockShake.Shake(LockImage.Node);
    }

    /// <summary>Pays, puts the item on and remembers it bought; a price the balance does not cover changes nothing.</summary>
    public void OnBuyButtonPressed()
    {
        if (_alreadyBought || !_shopScreen.OnBuyButtonPressed(this)) return;
        _shopScreen.PlayPurchaseSound(true);
        ShowBought();
    }

    /// <summary>The card's play button: a bought item is put on again, free.</summary>
    public void OnApplyButtonPressed() => _shopScreen.SelectItem(this);

    /// <summary>Ticks the item while it is the one on for its kind.</summary>
    public void ShowInUse() => InUseMark.SetActive(ArenaRules.IsChosen(Profile, CurrentProductType, Id, ProductId));

    public void PlayAnouncer(string announcerName) => _shopScreen.PlayTestAnnouncer(announcerName);

    private void ShowBought()
    {
        _alreadyBought = true;
        CurrencyImage.Node.SetActive(false);
        PurchaseButtonText.Text = "";
    }

    private void StopListeningForRanks()
    {
        if (_rankReceiver == null) return;
        Bus.RemoveReceiver(_rankReceiver);
        _rankReceiver = null;
    }

    protected override void OnDestroy()
    {
        StopListeningForRanks();
        if (_followingDiscounts) Discounts.OnDiscountChanges -= OnDiscountChanged;
    }
}
