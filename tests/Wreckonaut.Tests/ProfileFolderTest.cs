using Wreckonaut.Engine;

namespace Wreckonaut.Tests;

/// <summary>Base of tests that start the game inside the test process on a throwaway profile folder.</summary>
public abstract class ProfileFolderTest : IDisposable
{
    protected readonly string Profile = Directory.CreateTempSubdirectory("wreckonaut-start-").FullName;

    protected ProfileFolderTest()
    {
        Log.ToConsole = false;
        Folders.UserData = Profile;
        Device.Reset();
    }

    public void Dispose()
    {
        GameHost.Stop();
        Directory.Delete(Profile, recursive: true);
    }

    /// <summary>The program's own start, then frames until the title scene is active.</summary>
    protected static void StartToTitle()
    {
        GameHost.Start();
        for (int frame = 0; frame < 20 && !SceneManager.IsLoaded("TitleScreen"); frame++) Runtime.Frame(1f / 60f);
    }
}
