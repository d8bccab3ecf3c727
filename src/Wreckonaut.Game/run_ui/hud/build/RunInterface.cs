using Script.GamePlay.Controller;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>
/// Adds the run's whole interface to the game scene: gauges and controls, booster offers, results,
/// bonus feed, floating points and the cover. A stand-in given for the controls, the results or
/// the feed takes the place of the real one, which is then not built.
/// </summary>
public static class RunInterface
{
    public const int CoverSortOrder = 100;

    /// <summary>What was built, for the scene to hand to the run; <see cref="Keys"/> is there only with the real controls.</summary>
    public sealed record Parts(
        IHUD HUD,
        IHUDKeys? Keys,
        SpeedoHandler SpeedoHandler,
        CountDownLights CountDownLights,
        PowerupPurchaseController Offers,
        ILevelCompleteDisplayHandler Results,
        IBonusTextPlotter Feed,
        PointsPlotter Points,
        CoverAll Cover);

    public static Parts Add(Scene scene, Node mainCamera, GameController run, ITutorialTextBoxHandler tutorialText, Node stackHolder,
        IHUD? hud = null, ILevelCompleteDisplayHandler? results = null, IBonusTextPlotter? feed = null)
    {
        var (root, speedos, lights) = HudBuilder.AddGauges(scene);
        HudBuilder.AddStartCallOut(root, run);
        var controls = hud == null ? HudBuilder.AddControls(root, speedos, run, tutorialText) : null;
        var offers = BoosterOfferBuilder.Add(scene);
        results ??= ResultsBuilder.Add(scene, mainCamera, run, stackHolder);
        feed ??= FeedBuilder.Add(scene, run);
        var points = PointsPlotterBuilder.Add(scene);

        var canvas = scene.AddCanvas(nameof(CoverAll), CoverSortOrder);
        canvas.Node.AddImage("Black", Color.FromHex("#05070C")).Stretched();
        var cover = canvas.Node.AddComponent<CoverAll>();
        return new Parts(hud ?? controls!, controls, speedos, lights, offers, results, feed, points, cover);
    }
}
