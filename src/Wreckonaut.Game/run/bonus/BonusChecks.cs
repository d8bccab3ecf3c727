using Script.Base;
using Script.Data;
using Script.GamePlay.HUD;
using Script.GamePlay.Stack;
using Script.GamePlay.Vehicle;
using Wreckonaut.Engine;

namespace Script.GamePlay.Bonus;

/// <summary>
/// The one place bonuses are earned: each adds its amount to its row of the bonus table, which keeps
/// the run's amounts until the run controller resets it. While enabled it follows the bonus events of
/// the vehicle, the junkers and the results screen; the run controller calls it directly.
/// </summary>
public sealed class BonusChecks : Component, IBonusChecks
{
    private static readonly ClassSlot<BonusChecks> _instance = new();

    public static BonusChecks? Instance { get => _instance.Value; private set => _instance.Value = value; }

    protected override void Awake() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void OnEnable()
    {
        Player.OnBonusEarned += bonusEarned;
        Junker.OnBonusEarned += bonusEarned;
        Script.GamePlay.Effects.PFX.OnBonusEarned += bonusEarned;
        LevelCompleteDisplayHandler.OnBonusEarned += bonusEarned;
    }

    protected override void OnDisable()
    {
        Player.OnBonusEarned -= bonusEarned;
        Junker.OnBonusEarned -= bonusEarned;
        Script.GamePlay.Effects.PFX.OnBonusEarned -= bonusEarned;
        LevelCompleteDisplayHandler.OnBonusEarned -= bonusEarned;
    }

    /// <summary>A bonus counted in whole units: the vehicle, the junkers and the fire effects.</summary>
    public void bonusEarned(string bonusName, int amount) => bonusEarned(bonusName, (float)amount);

    /// <summary>A bonus with a measured amount (the style multiplier): the run controller and the results screen.</summary>
    public void bonusEarned(string bonusName, float amount)
    {
        var table = DataManager.Data?.BonusScores;
        if (table == null) return;
        var row = table.GetBonusDataStruct(bonusName);
        table.SetBonusDataStruct(bonusName, row with { Amount = row.Amount + amount });
    }

    /// <summary>Every bonus of the run so far with its amount, in the table's order; those not earned are left out.</summary>
    public static IReadOnlyList<(string Name, float Amount)> Earned(BonusScores_SO table) =>
        table.List.Select(row => row.DisplayText!).Distinct()
            .Select(name => (Name: name, table.GetBonusDataStruct(name).Amount))
            .Where(bonus => bonus.Amount != 0f)
            .ToList();
}
