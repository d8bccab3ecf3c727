using Script.Base;
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>
/// Dresses the stadium around the track once per scene: the roof, upper and lower stands the player
/// has chosen, and crowds as big as the player's crowd level. The hoardings keep the pictures the
/// scene gave them.
/// </summary>
public sealed class ArenaPlotter : Component
{
    public IReadOnlyList<Picture> TierLower = [], TierUpper = [], StadiumRoof = [], Hordings = [], CrowdLower = [], CrowdUpper = [];
    private List<StadiumTile> _tiles = new();

    protected override void Awake() => _tiles = GetComponentsInChildren<StadiumTile>(includeInactive: true);

    protected override void Start()
    {
        var profile = Context.Instance?.Get<DataManager>() ?? DataManager.Data;
        if (profile == null) return;
        var tierLower = Pick(TierLower, profile.TierLower);
        var tierUpper = Pick(TierUpper, profile.TierUpper);
        var roof = Pick(StadiumRoof, profile.StadiumRoof);
        var (crowdLower, crowdUpper) = GetCrowdLevel();
        // A choice outside a list (a damaged profile) leaves the tiles as the scene made them.
        foreach (var tile in _tiles)
        {
            if (roof != null) tile.SetStadiumRoof(roof);
            if (tierLower != null) tile.SetTierLower(tierLower);
            if (tierUpper != null) tile.SetTierUpper(tierUpper);
            if (crowdLower != null) tile.SetCrowdLower(crowdLower);
            if (crowdUpper != null) tile.SetCrowdUpper(crowdUpper);
        }
    }

    /// <summary>
    /// The crowd pictures of the profile's crowd level c: lower stand c / 2, upper stand (c − 1) / 2,
    /// so the lower stand fills at even levels and the upper one at odd levels from 3.
    /// </summary>
    public (Picture? Lower, Picture? Upper) GetCrowdLevel()
    {
        int c = (Context.Instance?.Get<DataManager>() ?? DataManager.Data)?.CrowdLevel ?? 0;
        return (Pick(CrowdLower, c / 2), Pick(CrowdUpper, (c - 1) / 2));
    }

    // Only the chosen picture is touched: the lists may paint their pictures when first asked for.
    private static Picture? Pick(IReadOnlyList<Picture> list, int index) => index >= 0 && index < list.Count ? list[index] : null;
}
