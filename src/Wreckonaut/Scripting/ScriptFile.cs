namespace Wreckonaut.Scripting;

/// <summary>Reads a script file; a missing file or a malformed line gives messages instead of commands.</summary>
public static class ScriptFile
{
    public static (List<ScriptCommand>? Commands, List<string> Errors) Load(string path)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, [$"cannot read the script {path}: {e.Message}"]);
        }
        var (commands, errors) = ScriptParser.Parse(lines);
        return errors.Count > 0 ? (null, errors.Select(e => $"script {path}, {e}").ToList()) : (commands, errors);
    }
}
