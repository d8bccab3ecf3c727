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
    public List<Picture> TierLower = new(), TierUpper = new(), StadiumRoof = new(), Hordings = new(), CrowdLower = new(), CrowdUpper = new();
    private List<StadiumTile> _tiles = new();

    protected override void Awake() => _tiles = GetComponentsInChildren<StadiumTile>(includeInactive: true);

    protected override void Start()
    {
        var profile = Context.Instance?.Get<DataManager>() ?? DataManager.Data;
        if (profile == null) return;
        var tierLower = TierLower.ElementAtOrDefault(profile.TierLower);
        var tierUpper = TierUpper.ElementAtOrDefault(profile.TierUpper);
        var roof = StadiumRoof.ElementAtOrDefault(profile.StadiumRoof);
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
        return (CrowdLower.ElementAtOrDefault(c / 2), CrowdUpper.ElementAtOrDefault((c - 1) / 2));
    }
}
