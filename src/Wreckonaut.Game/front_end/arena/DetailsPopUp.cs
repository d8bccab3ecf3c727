using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The arena item's card: its name and description, its picture (an announcer's plays the sample
/// line when tapped), and either its price with the buy button or, once bought, the play button
/// that puts it on again.
/// </summary>
public sealed class DetailsPopUp : Component
{
    public const float FadeSeconds = 0.2f;

    public Localize Title = null!;
    public Localize Description = null!;
    public ArenaPreview ItemImage = null!;
    public Button ItemButton = null!;
    public Image CurrencyImage = null!;
    public Label PurchaseText = null!;
    public Button BuyButton = null!;
    public Button _playButton = null!;
    public Button CloseButton = null!;
    public Node BgBlocker = null!;

    private ArenaShopScreen _arenaShopScreen = null!;
    private ArenaIcon? _arenaIcon;
    private CanvasGroup _canvasGroup = null!;

    public ArenaIcon? Icon => _arenaIcon;
    public bool IsShown => _canvasGroup.BlocksInput;
    public bool ShowsBuyButton => BuyButton.Node.ActiveSelf;
    public bool ShowsPlayButton => _playButton.Node.ActiveSelf;

    protected override void Awake()
    {
        _canvasGroup = GetComponent<CanvasGroup>()!;
        _canvasGroup.Alpha = 0f;
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        BgBlocker.SetActive(false);
        BuyButton.OnClick += OnBuyButton;
        _playButton.OnClick += OnPlayButton;
        CloseButton.OnClick += Hide;
        ItemButton.OnClick += () => _arenaIcon?.IconAction?.Invoke();
    }

    public void Init(ArenaShopScreen shopScreen) => _arenaShopScreen = shopScreen;

    public void Setup(ArenaIcon icon)
    {
        _arenaIcon = icon;
        Title.Term = icon.ProductId;
        Description.Term = icon.PriceData.Description ?? "";
        ItemImage.Show(icon.CurrentProductType, icon.ItemSprite, ArenaPreview.Bare);
        ItemButton.Interactable = icon.CurrentProductType == ProductType.Announcer;
        CurrencyImage.Picture = icon.CurrencyImage.Picture;
        PurchaseText.Text = icon.PurchaseText;
        PurchaseText.Color = icon.AlreadyBought || icon.IsAffordable ? Color.White : Color.FromHex("#FF4A3D");
        bool bought = icon.AlreadyBought;
        _playButton.Node.SetActive(bought);
        CurrencyImage.Node.SetActive(!bought);
        BuyButton.Node.SetActive(!bought);
    }

    public void Show()
    {
        BgBlocker.SetActive(true);
        Tweens.Kill(_canvasGroup);
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = true;
        _canvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true);
        UIEventSystem.Select(ShowsBuyButton ? BuyButton : _playButton);
    }

    public void Hide()
    {
        _canvasGroup.Interactable = _canvasGroup.BlocksInput = false;
        BgBlocker.SetActive(false);
        Tweens.Kill(_canvasGroup);
        _canvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true);
    }

    /// <summary>Buys the item when the balance covers it, otherwise sends the player for more money.</summary>
    public void OnBuyButton()
    {
        if (_arenaIcon == null) return;
        if (_arenaIcon.IsAffordable) _arenaIcon.OnBuyButtonPressed();
        else NotEnougthMoney();
    }

    public void NotEnougthMoney()
    {
        Hide();
        _arenaShopScreen.NotEnoughMoney();
    }

    /// <summary>Puts a bought item on again, free.</summary>
    public void OnPlayButton()
    {
        if (_arenaIcon != null) _arenaShopScreen.SelectItem(_arenaIcon);
    }

    /// <summary>Closes the card if it is open (the back key); answers whether it was.</summary>
    public bool CloseIfShown()
    {
        if (!IsShown) return false;
        Hide();
        return true;
    }
}
