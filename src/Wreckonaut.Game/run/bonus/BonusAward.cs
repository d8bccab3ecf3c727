using Script.Data;

namespace Script.GamePlay.Bonus;

/// <summary>
/// One bonus of a finished run: what the run controller's and the results' end-of-run checks add
/// to it, the bonus table's row as it ends (its <see cref="BonusDataStruct.Amount"/> with both
/// added to what the run earned on the way), and what the row pays.
/// </summary>
public sealed record BonusAward(string Name, float ByController, float ByResults, BonusDataStruct Row, int PaidScore, int PaidXP)
{
    public float Amount => Row.Amount;

    /// <summary>A bonus with an amount shows on the results list and pays; one without does neither.</summary>
    public bool Earned => Row.Amount != 0f;
}
