using Script.Scenes;
using Wreckonaut.Engine;

namespace Script.UI;

/// <summary>
/// The loader scene's one job: between the menus and a run, collect the garbage the menus left and
/// then load the game scene in place of everything.
/// </summary>
public sealed class LoadHandler : Component
{
    protected override void Start()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        SceneManager.Load(SceneNames.GamePlay);
    }
}
