using System.Diagnostics;
using Wreckonaut.Engine;

namespace Script.Services;

/// <summary>Opens a web page in the player's browser.</summary>
public interface ISystemBrowser
{
    void Open(Uri address);
}

/// <summary>
/// The desktop's browser, started through the system's opener with the address as its one argument
/// (never through a shell), and only for absolute http(s) addresses.
/// </summary>
public sealed class SystemBrowser : ISystemBrowser
{
    public void Open(Uri address)
    {
        if (AdSettings.WebAddress(address.AbsoluteUri) is not { } page)
        {
            Log.Error($"SystemBrowser: refused to open '{address}': only http and https pages open");
            return;
        }
        var opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(page.AbsoluteUri);
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"SystemBrowser: could not open {page} ({e.Message})");
        }
    }
}
