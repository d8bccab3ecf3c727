using System.Text;

namespace Wreckonaut.Scripting;

/// <summary>
/// Reads a script file; a missing, oversized or binary file, or a malformed line, gives messages
/// instead of commands.
/// </summary>
public static class ScriptFile
{
    /// <summary>The most a script may hold; real ones are a few hundred bytes.</summary>
    public const int MaxBytes = 1 << 20;

    public static (List<ScriptCommand>? Commands, List<string> Errors) Load(string path)
    {
        string text;
        try
        {
            text = ReadText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return (null, [$"cannot read the script {path}: {e.Message}"]);
        }
        var (commands, errors) = ScriptParser.Parse(text.ReplaceLineEndings("\n").Split('\n'));
        return errors.Count > 0 ? (null, errors.Select(e => $"script {path}, {e}").ToList()) : (commands, errors);
    }

    /// <summary>
    /// At most <see cref="MaxBytes"/> of UTF-8 text. Read in pieces whatever the file says its length
    /// is, so a device such as /dev/zero stops at the limit.
    /// </summary>
    private static string ReadText(string path)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[MaxBytes + 1];
        int length = 0, read;
        while (length < bytes.Length && (read = file.Read(bytes, length, bytes.Length - length)) > 0) length += read;
        if (length > MaxBytes) throw new InvalidDataException($"it is more than {MaxBytes / (1 << 20)} MiB; a script is a short text");
        var content = bytes.AsSpan(0, length);
        if (content.Contains((byte)0)) throw new InvalidDataException("it holds NUL bytes; a script is a text, not a binary file");
        try
        {
            return new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetString(content).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("it is not UTF-8 text");
        }
    }
}
