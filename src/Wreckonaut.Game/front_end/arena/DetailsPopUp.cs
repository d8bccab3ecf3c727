using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The arena item's card: its name and description, its picture (an announcer's plays the sample
/// line when tapped), and either its price with the buy button or, once bought, the play button
/// that puts it on again. It fades in and out over a dimmed shop; short of money, it closes for
/// the shop's currency page.
/// </summary>
public sealed class DetailsPopUp : BaseDetailsPopUp
{
    public const float FadeSeconds = 0.2f;
    public static readonly Color PriceTooHigh = Color.FromHex("#FF4A3D");

    public ArenaPreview ItemImage = null!;
    public Node BgBlocker = null!;

    private ArenaShopScreen _arenaShopScreen = null!;
    private ArenaIcon? _arenaIcon;
    private CanvasGroup _canvasGroup = null!;

    public ArenaIcon? Icon => _arenaIcon;
    public override bool IsOpen => _canvasGroup.BlocksInput;
    public bool ShowsPlayButton => _applyButton.Node.ActiveSelf;

    public void Init(ArenaShopScreen shopScreen)
    {
        _arenaShopScreen = shopScreen;
        _buyButton.OnClick += OnBuyButtonClick;
    }

    public override void Setup(IShopIcon icon)
    {
        _arenaIcon = icon as ArenaIcon ?? throw new ArgumentException("The arena's card shows arena items", nameof(icon));
        base.Setup(icon);
        SwitchPriceActivity(!_arenaIcon.AlreadyBought);
    }

    protected override void ShowItem(IShopIcon icon)
    {
        var item = _arenaIcon!;
        var kind = item.CurrentProductType;
        ItemImage.Show(kind, item.ItemSprite, ArenaPreview.Bare);
        _itemButton.Interactable = kind == ProductType.Announcer;
    }

    protected override Picture CurrencyPicture(IShopIcon icon) => icon.UsingCoins ? _arenaShopScreen.CoinsIcon : _arenaShopScreen.NotesIcon;

    protected override Color PriceColor(IShopIcon icon) => _arenaIcon!.AlreadyBought || icon.IsAffordable ? Color.White : PriceTooHigh;

    public void Show()
    {
        BgBlocker.SetActive(true);
        Tweens.Kill(_canvasGroup);
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = true;
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true);
        UIEventSystem.Select(ShowsPrice ? _buyButton : _applyButton);
    }

    protected override void StartClosed()
    {
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _canvasGroup.Alpha = 0f;
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        BgBlocker.SetActive(false);
    }

    public override void Close()
    {
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        BgBlocker.SetActive(false);
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true);
    }

    /// <summary>The horn, then the arena gives way to the shop's currency page.</summary>
    public override void NotEnougthMoney()
    {
        Close();
        _arenaShopScreen.NotEnoughMoney();
    }

    /// <summary>Closes the card if it is open (the back key); answers whether it was.</summary>
    public bool CloseIfShown()
    {
        if (!IsOpen) return false;
        Close();
        return true;
    }
}
