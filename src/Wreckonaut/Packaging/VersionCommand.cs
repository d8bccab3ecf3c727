namespace Wreckonaut.Packaging;

/// <summary>--version: one line with the version and the build identifier.</summary>
public static class VersionCommand
{
    public static int Run()
    {
        Console.Out.WriteLine(BuildInfo.Banner);
        return 0;
    }
}
