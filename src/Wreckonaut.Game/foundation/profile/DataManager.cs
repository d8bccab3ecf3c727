using Script.Data;
using Wreckonaut.Engine;

namespace Script.Base;

/// <summary>
/// The player profile and the hub of the game's data: currencies, rank, boosters, the chosen
/// vehicle and ramp, arena upgrades, tutorial progress, open menu features, volumes, language,
/// the per-level records and the data tables. Other parts read and change its fields directly.
/// </summary>
public sealed partial class DataManager : Manager<DataManager>
{
    // Developer settings; all off in a shipped build.
    public bool UnlockAllLevels;
    public bool UnlockAllCars;
    public bool PlayWithSpecificVehicle;
    public bool TestTutorial;
    public bool SkipTutorial;
    public bool SetCoinsAmount;
    public bool SetNotesAmount;

    private static readonly ClassSlot<DataManager> _data = new();

    /// <summary>The live profile, set at the start of <see cref="Init"/>.</summary>
    public static DataManager? Data { get => _data.Value; set => _data.Value = value; }

    public string gameMode = "menu";
    private string? _socialId;
    private string? _playerName;
    private int _rank;
    private int _xp;
    private int _currentAvatar;
    private int[] _openedAvatars = { 0, 1, 2, 3, 4, 5, 6, 7 };
    private int[]? _openedArenaItems;
    public int Level = 1;
    public int MaxLevel = 101;
    public int AwardedStars;
    public string HasSpentRealMoney = "no";
    public int TempStars;
    private int _numberOfNitros;
    private int _numberOfTNTs;
    private int _ramp = 1;
    public Vehicles CurrentVehicle = Vehicles.Rodge_Larger;
    public int CurrentSkin;
    private int _currency1;
    private int _currency2;
    public float SFXVolume;
    public float MusicVolume;
    public int Hoardings;
    public int TierLower;
    public int TierUpper;
    public int StadiumRoof;
    public string AnnouncerName = "Arena Announcer 1";
    private int _crowdLevel;
    public CountryCodes CountryCode = CountryCodes.en;
    public bool TutorialSeen;
    public bool TutorialSeen2;
    public TutorialStages CurrentTutorialStage = TutorialStages.Level1;
    public bool CanViewShop, CanViewGarage, CanViewArena, CanViewMultiplayer, CanViewChallenges;
    public bool HasViewedShop, HasViewedGarage, HasViewedArena, HasViewedMultiplayer, HasViewedChallenges;
    public bool HasChangedName;
    public int MinPossibleSpeed = 10000, MaxPossibleSpeed;
    public float MinPossibleAccel = 10000, MaxPossibleAccel;
    public int MinPossibleWeight = 10000, MaxPossibleWeight;
    public float MinStyle = 1000, MaxStyle;
    public Vehicles NewlyUnlockedStarCar = Vehicles.Rodge_Larger;
    public float HydraulicSlider1, HydraulicSlider2, HydraulicSlider3;
    private int _dataVersion;
    private LevelData[] _levelDataLookUp = Array.Empty<LevelData>();
    private GameSaveManager? _gameSaveManager;
    private int[]? _ownedRamp;
    private TutorialData? _tutorialData;
    public int PreviousXP;
    public int FireRing;

    /// <summary>The player's online identity; setting it also writes it into the current save record.</summary>
    public string? SocialId
    {
        get => _socialId;
        set
        {
            _socialId = value;
            _gameSaveManager?.CurrentSave.Set(GameSaveLayout.SocialId, value ?? "");
        }
    }

    public string? PlayerName { get => _playerName; set => _playerName = value; }
    public int Rank { get => _rank; set => _rank = value; }
    public int XP { get => _xp; set => _xp = value; }
    public int CurrentAvatar { get => _currentAvatar; set => _currentAvatar = value; }
    public int[] OpenedAvatars { get => _openedAvatars; set => _openedAvatars = value; }
    public int[]? OpenedArenaItems { get => _openedArenaItems; set => _openedArenaItems = value; }
    public int NumberOfNitros { get => _numberOfNitros; set => _numberOfNitros = value; }
    public int NumberOfTNTs { get => _numberOfTNTs; set => _numberOfTNTs = value; }
    public int Ramp { get => _ramp; set => _ramp = value; }
    public int Currency1 { get => _currency1; set => _currency1 = value; }
    public int Currency2 { get => _currency2; set => _currency2 = value; }
    public int[]? OwnedRamp { get => _ownedRamp; set => _ownedRamp = value; }
    public int DataVersion => _dataVersion;

    /// <summary>Crowd size of the arena, 0 to 9; other values are ignored.</summary>
    public int CrowdLevel
    {
        get => _crowdLevel;
        set { if (value >= 0 && value <= 9) _crowdLevel = value; }
    }

    /// <summary>True from rank 5.</summary>
    public bool MultiplayerUnlockByProgress => Rank > 4;

    public string DefaultPlayerName => Device.UniqueIdentifier;

    /// <summary>A friendly name made from the device identifier, shown until the player picks one.</summary>
    public string DefaultGeneratedName => Script.Services.DefaultNameGenerator.GetGeneratedName();

    /// <summary>The tutorial flags, read from the settings store on first use.</summary>
    public TutorialData TutorialData => _tutorialData ??= new TutorialData();

    public IReadOnlyList<LevelData> LevelRecords => _levelDataLookUp;

    /// <summary>The profile's start-up, before the first frame of the first scene.</summary>
    public override void Init(Context context)
    {
        Data = this;
        _gameSaveManager = context.Get<GameSaveManager>();
        LoadDataFromCache();
        SaveDataToCache(true);
        if (_gameSaveManager != null)
        {
            // A first start speaks the device's language; once a language is stored, it is the one.
            bool languageStored = Prefs.HasKey(GameSaveLayout.CountryCode.Key);
            ApplyGameSave(_gameSaveManager.LoadPlayerLocal());
            if (!languageStored) CountryCode = GetLanguage();
            Script.Settings.GameLanguages.Apply(CountryCode);
            _gameSaveManager.SaveFrom(this);
        }
        else Log.Error("DataManager: no save-record service in the registry; the player's progress is not loaded");
        createLevelData();
    }

    /// <summary>Builds the per-level records: only level 1 open, or every level under UnlockAllLevels.</summary>
    public void createLevelData()
    {
        _levelDataLookUp = new LevelData[MaxLevel];
        if (_levelDataLookUp.Length > 0) _levelDataLookUp[0].IsUnlocked = true;
        if (UnlockAllLevels)
            for (int i = 0; i < _levelDataLookUp.Length; i++) _levelDataLookUp[i].IsUnlocked = true;
    }

    /// <summary>A copy of the record of a level, 1 to MaxLevel.</summary>
    public LevelData GetLevelDataStruct(int levelNumber) => _levelDataLookUp[levelNumber - 1];

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (Data == this) Data = null;
    }
}
