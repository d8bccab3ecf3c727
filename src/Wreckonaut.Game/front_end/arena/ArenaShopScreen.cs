using Script.Base;
using Script.Data;
using Script.GamePlay.Audio;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The arena shop: every arena row of the price table as an item (roofs, upper stands, lower
/// stands, announcers), the item's card, buying with coins or notes and putting a bought item on.
/// The grid is built once, the first time the screen shows; choices take effect from the next run.
/// </summary>
public sealed class ArenaShopScreen : ScreenBoilerPlate
{
    public DataManager Profile = null!;
    public SoftPurchaseHandler Ledger = null!;
    public GameSaveManager Saves = null!;
    public MenuManager Navigator = null!;
    public ICurrencyShop CurrencyShop = null!;
    /// <summary>Makes an item under the grid: the builder's template, so the screen does not know the item's layout.</summary>
    public Func<ArenaIcon> MasterArenaIcon = null!;
    /// <summary>Puts an initialised item in its place: a row per kind, a column per item of the kind.</summary>
    public Action<ArenaIcon> PlaceIcon = null!;
    /// <summary>Each band's pictures by look, painted when first asked for: 0 is the stadium before any purchase, a row's Quantity picks its look.</summary>
    public IReadOnlyList<Picture> ArenaTopSections = [];
    public IReadOnlyList<Picture> ArenaMiddleSections = [];
    public IReadOnlyList<Picture> ArenaBottomSections = [];
    public Picture Announcer = null!;
    public Picture CoinsIcon = null!;
    public Picture NotesIcon = null!;
    public DetailsPopUp popUp = null!;
    public AudioClip successClip = null!;
    public AudioClip failClip = null!;
    public AudioSource _audioSource = null!;
    /// <summary>The shipped announcers, read when a sample is first played.</summary>
    public Func<AnouncerDataHolder> Announcers = null!;

    public readonly ArenaItemBank ArenaItemBank = new();

    private IReadOnlyList<TestReplic>? _replics;
    private readonly List<ArenaIcon> _icons = new();
    private int _arenaTopOffset, _arenaMiddleOffset, _arenaBottomOffset, _announcerOffset;
    private bool _isInited;

    public bool IsInited => _isInited;
    public IReadOnlyList<ArenaIcon> Icons => _icons;

    public IReadOnlyList<TestReplic> Replics => _replics ??= Announcers().GetTestReplics(AnouncerDataHolder.SampleReplic);

    // Each hands out the next place among the items of its kind.
    public int ArenaTopOffset => _arenaTopOffset++;
    public int ArenaMiddleOffset => _arenaMiddleOffset++;
    public int ArenaBottomOffset => _arenaBottomOffset++;
    public int AnnouncerOffset => _announcerOffset++;

    protected override void PreStart() => _currentScreen = UIScreens.Arena;

    public override void Init()
    {
        if (!_isInited)
        {
            BuildGrid();
            _isInited = true;
        }
        Display();
    }

    private void BuildGrid()
    {
        foreach (var row in Profile.Prices.GetArena())
        {
            if (ArenaRules.KindOf(row.Type) is not { } kind)
            {
                Log.Error($"ArenaShopScreen: the price row {row.ProductID} has the unknown type {row.Type}");
                continue;
            }
            var icon = MasterArenaIcon();
            icon.Init(row, kind, this);
            PlaceIcon(icon);
            _icons.Add(icon);
        }
        popUp.Init(this);
    }

    /// <summary>Switches the canvas on and fades in, taking input once shown.</summary>
    public void Display()
    {
        Canvas.Enabled = true;
        Tweens.Kill(CanvasGroup);
        CanvasGroup.FadeTo(1f, FadeSeconds).SetUpdate(true).OnComplete(() => CanvasGroup.Interactable = CanvasGroup.BlocksInput = true);
    }

    /// <summary>Stops taking input, fades out and switches the canvas off.</summary>
    public void OnCloseButtonPressed()
    {
        CanvasGroup.Interactable = CanvasGroup.BlocksInput = false;
        Tweens.Kill(CanvasGroup);
        CanvasGroup.FadeTo(0f, FadeSeconds).SetUpdate(true).OnComplete(() => Canvas.Enabled = false);
    }

    public void OnButtonPressed(ArenaIcon arenaIcon)
    {
        popUp.Setup(arenaIcon);
        popUp.Show();
    }

    /// <summary>
    /// Takes the price in the item's currency, remembers the item bought and puts it on, saved at
    /// once. Answers false, changing nothing, when the balance does not cover the price.
    /// </summary>
    public bool OnBuyButtonPressed(ArenaIcon caller)
    {
        if (!caller.CanAfford()) return false;
        Ledger.BoughtItem(caller.CostPrice, caller.UsingCoins);
        var opened = Profile.OpenedArenaItems ?? [];
        if (!opened.Contains(caller.ItemIndex)) Profile.OpenedArenaItems = [.. opened, caller.ItemIndex];
        AnalyticsHandler.Instance?.Log("ArenaItemBought", caller.ProductId, caller.CostPrice.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SelectItem(caller);
        return true;
    }

    /// <summary>Puts the item on (the next run shows it), saves, and closes the card.</summary>
    public void SelectItem(ArenaIcon arenaIcon)
    {
        ArenaRules.Choose(Profile, arenaIcon.CurrentProductType, arenaIcon.Id, arenaIcon.ProductId);
        if (arenaIcon.CurrentProductType == ProductType.Announcer) SetNewAnnouncer(arenaIcon.ProductId);
        Saves.SaveNow("arena item chosen");
        foreach (var icon in _icons) icon.ShowInUse();
        popUp.Close();
    }

    /// <summary>The announcer of the next run: the run's sound handler reads the profile's name when its scene is built.</summary>
    public void SetNewAnnouncer(string announcerName) => Profile.AnnouncerName = announcerName;

    public void PlayTestAnnouncer(string announcerName)
    {
        var replic = Replics.FirstOrDefault(r => r.AnnouncerName == announcerName)?.Replic;
        if (replic == null)
        {
            Log.Warning($"ArenaShopScreen: {announcerName} has no sample line");
            return;
        }
        _audioSource.Clip = replic;
        _audioSource.Play();
    }

    public void PlayPurchaseSound(bool isSuccess)
    {
        _audioSource.Clip = isSuccess ? successClip : failClip;
        _audioSource.Play();
    }

    /// <summary>
    /// The money is short: the horn, then the arena closes for the shop's currency page; that page's
    /// back button brings the player back here, once.
    /// </summary>
    public void NotEnoughMoney()
    {
        PlayPurchaseSound(false);
        OnCloseButtonPressed();
        Cover.FadeUp();
        CurrencyShop.Open();
    }
}
