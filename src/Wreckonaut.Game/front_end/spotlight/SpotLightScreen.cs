using System.Collections;
using System.Globalization;
using Script.Art;
using Script.Base;
using Script.Data;
using Script.GamePlay;
using Script.Scenes;
using Script.Services;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The star-car spotlight over the finished run: the won vehicle's paints light up one after another,
/// slowing like a wheel of fortune, and the light settles on one. The first spin is followed by the
/// offer of a second for an advert; the final paint is unlocked and offered for sale, or scrapped for
/// a note when it was unlocked already. Closing fades the cover up and, half a second later, tells
/// the run and unloads the scene.
/// </summary>
public sealed class SpotLightScreen : Component
{
    public const int IconCount = 4;
    public const float StartDelaySeconds = 1f;
    public const float SettleDelaySeconds = 1f;
    public const float RespinDelaySeconds = 1f;
    public const float DisposeSeconds = 0.5f;
    public const float MusicFadeLevel = 0.7f;

    private static readonly ClassEvent<Action> _onSpotLightScreenDisposed = new();

    /// <summary>The spotlight has closed: the run opens its results.</summary>
    public static event Action? OnSpotLightScreenDisposed { add => _onSpotLightScreenDisposed.Add(value); remove => _onSpotLightScreenDisposed.Remove(value); }

    public Node Camera = null!;
    public SpotLightVehicleIcon[] SpotLightVehicles = [];
    public SpotLightPopUp SpotLightPopUp = null!;
    public ScrapPopUp ScrapPopUp = null!;
    public RewardRespinAdPopUpHandler RespinOffer = null!;
    public AudioSource Click1SFX = null!, Click2SFX = null!, UnlockedSFX = null!;
    public DataManager Profile = null!;
    public GameSaveManager Saves = null!;
    public CoverAllCanvas Cover = null!;
    public IMusicPlayer Music = null!;
    public Random Random = new();

    private Vehicles _unlockedVehicleType;
    private int _numberOfVehicles;
    private int _currentOffset;
    private int _spotLightCnt;
    private float _delay;
    private AudioSource _currentClick = null!;
    private bool _hasHadRespin;
    private bool _disposing;

    public Vehicles UnlockedVehicle => _unlockedVehicleType;
    public int CurrentOffset => _currentOffset;
    public bool HasHadRespin => _hasHadRespin;

    protected override void Awake() => Camera.SetActive(SceneManager.LoadedCount == 1);

    protected override void OnEnable()
    {
        RewardRespinAdPopUpHandler.OnRewardAdViewed += respin;
        RewardRespinAdPopUpHandler.OnRewardAdSkipped += sequenceComplete;
    }

    protected override void OnDisable()
    {
        RewardRespinAdPopUpHandler.OnRewardAdViewed -= respin;
        RewardRespinAdPopUpHandler.OnRewardAdSkipped -= sequenceComplete;
    }

    protected override void Start()
    {
        _unlockedVehicleType = Profile.NewlyUnlockedStarCar;
        _currentClick = Click1SFX;
        _numberOfVehicles = Math.Min(VehicleArt.SkinCount(_unlockedVehicleType), IconCount);
        for (int i = 0; i < SpotLightVehicles.Length; i++)
        {
            var icon = SpotLightVehicles[i];
            icon.Node.SetActive(i < _numberOfVehicles);
            if (i >= _numberOfVehicles) continue;
            icon.Init(VehicleArt.Showroom(_unlockedVehicleType, i).Picture, VehicleArt.Silhouette(_unlockedVehicleType, i).Picture);
            icon.IsUnlockedAlready(Profile.OwnedVehicles.IsUnlocked(_unlockedVehicleType, i));
        }
        _hasHadRespin = false;
        After(StartDelaySeconds, () => startSpotlightSequence(first: true));
    }

    private void startSpotlightSequence(bool first)
    {
        if (first) (_spotLightCnt, _hasHadRespin) = SpotLightRules.FirstSpin(_unlockedVehicleType, Profile.OwnedVehicles.IsUnlocked(_unlockedVehicleType, 0), Random);
        else _spotLightCnt = SpotLightRules.Steps(Random);
        _delay = SpotLightRules.FirstStepDelay;
        _currentOffset = 0;
        StartRoutine(FlashSequence());
    }

    private IEnumerator FlashSequence()
    {
        while (--_spotLightCnt >= 0)
        {
            yield return Wait.RealSeconds(_delay);
            SpotLightVehicles[Wrap(_currentOffset - 1)].Deselected();
            SpotLightVehicles[_currentOffset].SetAsSelected();
            _currentClick.Play();
            _currentClick = _currentClick == Click1SFX ? Click2SFX : Click1SFX;
            _currentOffset = Wrap(_currentOffset + 1);
            _delay += SpotLightRules.StepSlowing;
        }
        _currentOffset = Wrap(_currentOffset - 1);
        yield return Wait.RealSeconds(SettleDelaySeconds);
        sequenceComplete();
    }

    private int Wrap(int offset) => (offset % _numberOfVehicles + _numberOfVehicles) % _numberOfVehicles;

    /// <summary>The light has settled (or the second spin was declined): offer a second spin, scrap, or unlock.</summary>
    public void sequenceComplete()
    {
        int skin = _currentOffset;
        switch (SpotLightRules.Settle(Profile.OwnedVehicles.IsUnlocked(_unlockedVehicleType, skin), _hasHadRespin))
        {
            case SpotLightOutcome.OfferRespin:
                _hasHadRespin = true;
                RespinOffer.DisplayAdPopUp();
                break;
            case SpotLightOutcome.Scrap:
                ScrapPopUp.Display(_unlockedVehicleType, skin);
                break;
            case SpotLightOutcome.Unlock:
                Profile.OwnedVehicles.UnlockVehicle(_unlockedVehicleType, skin);
                Saves.SaveNow($"{_unlockedVehicleType} skin {skin} unlocked");
                SpotLightVehicles[skin].IsUnlockedAlready(true);
                SpotLightVehicles[skin].SetAsSelected();
                UnlockedSFX.Play();
                SpotLightPopUp.Display(_unlockedVehicleType, skin);
                AnalyticsHandler.Instance?.Log("VehicleUnlocked", _unlockedVehicleType.ToString(), skin.ToString(CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>The second-spin advert was watched: a new, final spin a second later.</summary>
    public void respin() => After(RespinDelaySeconds, () => startSpotlightSequence(first: false));

    /// <summary>Closes the spotlight: the cover comes up, the music fades, and the run takes over again.</summary>
    public void Dispose()
    {
        if (_disposing) return;
        _disposing = true;
        Cover.FadeUp();
        Music.FadeDown(MusicFadeLevel);
        StartRoutine(Unload());
    }

    // The spin runs in real time: the run may have left its clock slowed.
    private void After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    private static IEnumerator Delayed(float seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }

    private IEnumerator Unload()
    {
        yield return Wait.RealSeconds(DisposeSeconds);
        _onSpotLightScreenDisposed.Raise?.Invoke();
        SceneManager.Unload(SceneNames.SpotLightScreen);
    }
}
