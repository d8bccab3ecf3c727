using System.Runtime.InteropServices;

namespace Wreckonaut.Engine;

/// <summary>
/// Whether a window can be opened. On Linux raylib crashes inside window creation when there is
/// no X display, so the display is opened (and closed again) here first.
/// </summary>
public static partial class DisplayCheck
{
    /// <summary>Null when a window can be opened, else what is missing.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display)) return "No display: the DISPLAY environment variable is not set.";
        try
        {
            var handle = XOpenDisplay(null);
            if (handle == IntPtr.Zero) return $"No display: the X display '{display}' cannot be opened.";
            XCloseDisplay(handle);
            return null;
        }
        catch (DllNotFoundException)
        {
            return "No display: the X11 client library (libX11) is not installed.";
        }
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
