using Script.GamePlay.Controller;
using Wreckonaut.Engine;
using Wreckonaut.Engine.UI;

namespace Script.GamePlay.HUD;

/// <summary>Adds the run's whole interface to the game scene: controls, booster offers, results, bonus feed, floating points and the cover.</summary>
public static class RunInterface
{
    public const int CoverSortOrder = 100;

    public static void Add(Scene scene, Node mainCamera, GameController run)
    {
        HudBuilder.Add(scene);
        BoosterOfferBuilder.Add(scene);
        ResultsBuilder.Add(scene, mainCamera, run);
        FeedBuilder.Add(scene, run);
        PointsPlotterBuilder.Add(scene);

        var cover = scene.AddCanvas(nameof(CoverAll), CoverSortOrder);
        cover.Node.AddImage("Black", Color.FromHex("#05070C")).Stretched();
        cover.Node.AddComponent<CoverAll>();
    }
}
