namespace Wreckonaut.Engine;

/// <summary>
/// Writes a file whole or not at all: the text goes into a file beside it, which then takes the
/// file's place, so a write that fails (a full disk, a killed process) leaves the file as it was
/// instead of cut short. A failed write's leftover is removed and the error goes to the caller.
/// </summary>
public static class WholeFile
{
    public static void WriteText(string path, string text)
    {
        var temp = path + ".saving";
        try
        {
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
    }
}
