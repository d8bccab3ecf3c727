using Script.LevelEditor;
using Script.Scenes;
using Wreckonaut.Engine;
using Wreckonaut.Validate;

namespace Wreckonaut;

/// <summary>--editor: once the normal boot has the title scene up, the level editor opens in its place, its test drives played on worker processes.</summary>
public static class EditorStart
{
    public static void Arrange()
    {
        SceneManager.Register(LevelEditorScene.Name, scene => LevelEditorScene.Build(scene, new WorkerTestDrive()));
        SceneManager.SceneLoaded += OnSceneLoaded;
    }

    private static void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (scene.Name != SceneNames.TitleScreen) return;
        SceneManager.SceneLoaded -= OnSceneLoaded;
        SceneManager.Load(LevelEditorScene.Name);
    }
}
