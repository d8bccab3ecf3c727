using System.Globalization;
using Script.Data;
using Script.GamePlay.Controller;
using Script.Services;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// The card for a paint the player had unlocked already: scrapping it pays a note and gives the run
/// 20 reward XP, then the spotlight closes.
/// </summary>
public sealed class ScrapPopUp : Component
{
    public SpotLightScreen SpotLightScreen = null!;
    public CanvasGroup Group = null!;
    public Label CashAmount = null!;
    public Image CashAmountImage = null!;
    public Button ScrapButton = null!;
    public SoftPurchaseHandler Ledger = null!;

    /// <summary>The run the spotlight opened over; none when it was opened on its own.</summary>
    public GameController? Run;

    private Vehicles _currentVehicle;
    private int _currentSkin;
    private int _percentageToRefund;
    private bool _usingCurrency2;
    private bool _shown;

    public bool IsShown => _shown;

    protected override void Awake()
    {
        CardFade.Hidden(Group);
        ScrapButton.OnClick += OnScrapButtonPressed;
    }

    public void Display(Vehicles vehicle, int skin)
    {
        _currentVehicle = vehicle;
        _currentSkin = skin;
        _percentageToRefund = SpotLightRules.ScrapNotes;
        _usingCurrency2 = true;
        CashAmountImage.Picture = CurrencyPictures.Note;
        CashAmount.Text = _percentageToRefund.ToString(CultureInfo.InvariantCulture);
        _shown = true;
        CardFade.In(Group);
        UIEventSystem.Select(ScrapButton);
    }

    public void OnScrapButtonPressed()
    {
        if (!_shown) return;
        _shown = false;
        Run?.IncRewardXP(SpotLightRules.ScrapRewardXP);
        if (_usingCurrency2) Ledger.IncreaseCurrency2(_percentageToRefund);
        else Ledger.IncreaseCurrency1(_percentageToRefund);
        AnalyticsHandler.Instance?.Log("VehicleScrapped", _currentVehicle.ToString(), _currentSkin.ToString(CultureInfo.InvariantCulture));
        CardFade.Out(Group, SpotLightScreen.Dispose);
    }
}
