/*
 * Keeps the sprite renderers that StadiumParts assigns when it builds a tile, so each band's
 * picture can be swapped without rebuilding the tile.
 */
using Wreckonaut.Engine;

namespace Script.GamePlay.Level;

/// <summary>One stretch of the stadium behind the track: its pictures for each part of the stands.</summary>
public sealed class StadiumTile : Component
{
    public SpriteRenderer? Hordings, TierLower, TierUpper, StadiumRoof, CrowdLower, CrowdUpper;

    /// <summary>
    /// Reaches the tile's first board; StadiumParts does not hand over the ones it adds after it.
    /// </summary>
    public void SetHoarding(Picture? picture) => Set(Hordings, picture);
    public void SetTierLower(Picture? picture) => Set(TierLower, picture);
    public void SetTierUpper(Picture? picture) => Set(TierUpper, picture);
    public void SetStadiumRoof(Picture? picture) => Set(StadiumRoof, picture);
    public void SetCrowdLower(Picture? picture) => Set(CrowdLower, picture);
    public void SetCrowdUpper(Picture? picture) => Set(CrowdUpper, picture);

    private static void Set(SpriteRenderer? renderer, Picture? picture)
    {
        // An unassigned band is skipped, but a null picture is still written, replacing the
        // current one.
        if (renderer != null) renderer.Picture = picture;
    }
}
