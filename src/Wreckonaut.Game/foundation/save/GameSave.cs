using Script.Data;

namespace Script.Base;

/// <summary>
/// Everything about the player that must survive a restart, as kept in the settings store one key
/// per field (see <see cref="GameSaveLayout"/>). One record exists for the whole program: it is
/// filled at start and rewritten in place before every save.
/// </summary>
public sealed class GameSave
{
    public string SocialId = "";
    public string PlayerName = "";
    public string HasSpentRealMoney = "";
    public int CurrentAvatar;
    public int[] OpenedAvatars = [0, 1, 2, 3, 4, 5, 6, 7];
    public int[] OpenedArenaItems = [30];
    public int Rank;
    public int XP;
    public int Currency1;
    public int Currency2;
    public int NumberOfNitros;
    public int NumberOfTNTs;
    public int Ramp = 1;
    public int[] OwnedRamp = [1];
    public int AwardedStars;
    public Vehicles CurrentVehicle;
    public int CurrentSkin;
    public float SFXVolume;
    public float MusicVolume;
    public int Hoardings;
    public int TierLower;
    public int TierUpper;
    public int StadiumRoof;
    public int CrowdLevel;
    public string AnnouncerName = "Arena Announcer 1";
    public CountryCodes CountryCode;
    public bool TutorialSeen;
    public TutorialStages CurrentTutorialStage;
    public bool CanViewShop;
    public bool CanViewGarage;
    public bool CanViewArena;
    public bool CanViewMultiplayer;
    public bool CanViewChallenges;
    public bool HasViewedShop;
    public bool HasViewedGarage;
    public bool HasViewedArena;
    public bool HasViewedMultiplayer;
    public bool HasViewedChallenges;
    public bool HasChangedName;

    // The saved tables are present (possibly empty) from construction; a null array means the stored
    // value was unreadable and the table starts new.
    public RecordsSaveDataStruct RecordsData = new() { SaveArray = [] };
    public string ChallengeMaster = "";
    public VehicleOwnedSaveDataStruct OwnedVehicles = new() { SaveArray = [] };
    public RecordsSaveDataStruct Stats = new() { SaveArray = [] };

    /// <summary>A hash of the record that stays the same from one process to the next; see <see cref="GameSaveHash"/>.</summary>
    public override int GetHashCode() => GameSaveHash.Of(this);
}
