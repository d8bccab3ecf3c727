using Script.Base;
using Script.Services;
using Script.Settings;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.UI;

/// <summary>
/// One offered language, shown by its own name. Choosing it keeps it in the profile (saved at once),
/// shows every live label in it and tells the bus, so the title's badge follows.
/// </summary>
public sealed class LanguageButton : Component
{
    public CountryCodes CountryCode;
    public DataManager Profile = null!;
    public GameSaveManager Saves = null!;
    public EventAggregatorShell Bus = null!;

    /// <summary>Told after the language changed (the list closes itself).</summary>
    public Action Chosen = () => { };

    protected override void Awake() => GetComponent<Button>()!.OnClick += OnClick;

    public void OnClick()
    {
        AnalyticsHandler.Instance?.Log("LanguageChanged", CountryCode.ToString(), "1");
        Profile.CountryCode = CountryCode;
        GameLanguages.Apply(CountryCode);
        Saves.SaveNow("language changed to " + CountryCode);
        Bus.Broadcast(new LanguageChangeEvent());
        Chosen();
    }
}
