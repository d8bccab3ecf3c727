/*
 * Collects localization terms by reading C# source as text, with patterns instead of a compiler.
 * TermParameters first maps each method name to the positions of its term parameters. Find then
 * looks for calls to those names in the scanned files, splits each call with Arguments and keeps
 * the literals at those positions. Literals assigned to names ending in Term are gathered by a
 * separate pattern. Matching goes by method name alone, so overloads share one list of positions.
 */
using System.Text.RegularExpressions;

namespace Wreckonaut.Game.Tests;

/// <summary>
/// The localization terms the source hands to the localizer as text literals: each literal passed
/// where a method takes a text parameter named "term" (or ending in "Term"), and each literal set
/// to a term property. Methods are those of the game, the program and the engine's UI; a file's
/// own private helper is taken over a public one of the same name.
/// </summary>
internal static partial class CodeTerms
{
    /// <summary>
    /// Index is the zero-based place in the declaration, or -1 for a helper entry that only hides
    /// others. OnlyIn is the file of a private or protected method and null for one callable from
    /// elsewhere.
    /// </summary>
    private readonly record struct TermParameter(int Index, bool Extension, string? OnlyIn);

    /// <summary>
    /// Ends just past the opening bracket, which is where Arguments starts reading. Group 1 is the
    /// access word and group 2 the method name.
    /// </summary>
    [GeneratedRegex(@"\b(public|internal|private|protected)\s+(?:static\s+)?[\w<>\[\]?,. ]+?\s+([A-Z]\w*)\s*\(")]
    private static partial Regex Declaration();

    /// <summary>
    /// Anchored at both ends, so an argument counts only when it is one plain literal;
    /// concatenations and interpolated or verbatim strings do not match.
    /// </summary>
    [GeneratedRegex(@"^""((?:[^""\\]|\\.)*)""$")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\b\w*Term\s*=\s*""((?:[^""\\]|\\.)*)""")]
    private static partial Regex TermAssignment();

    /// <summary>
    /// Tells a declaration from a call: an access word must precede the name with no bracket,
    /// brace, semicolon or equals sign between them.
    /// </summary>
    [GeneratedRegex(@"(public|internal|private|protected)[^;{}()=]*$")]
    private static partial Regex DeclarationBefore();

    /// <summary>Each term with the files that use it.</summary>
    public static Dictionary<string, SortedSet<string>> Find(string sourceRoot, Func<string, bool> scanned)
    {
        var files = Directory.EnumerateFiles(sourceRoot, "*.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(sourceRoot, path).Replace('\\', '/'))
            .Where(path => !path.Contains("/obj/") && !path.Contains("/bin/"))
            .ToDictionary(path => path, path => File.ReadAllText(Path.Combine(sourceRoot, path)));
        // Declarations are taken from all these files; the scanned filter limits only where uses
        // are looked for.
        var parameters = TermParameters(files.Where(f => !f.Key.StartsWith("Wreckonaut.Engine/") || f.Key.StartsWith("Wreckonaut.Engine/UI/")));
        var terms = new Dictionary<string, SortedSet<string>>();
        void Add(string literal, string file)
        {
            // Undoes just the escaped quote and the escaped backslash, so other escapes such as \n
            // stay as written in the source.
            var term = literal.Replace("\\\"", "\"").Replace("\\\\", "\\");
            if (term.Length > 0) (terms.TryGetValue(term, out var where) ? where : terms[term] = new()).Add(file);
        }
        foreach (var (file, text) in files.Where(f => scanned(f.Key)))
        {
            foreach (var (name, all) in parameters)
            {
                // Entries of index -1 count here too, so a private helper without a term still
                // displaces the public methods of its name in its file.
                var own = all.Where(p => p.OnlyIn == file).ToList();
                var used = own.Count > 0 ? own : all.Where(p => p.OnlyIn == null).ToList();
                if (used.Count == 0) continue;
                // Group 1 records whether a dot stands before the name. Without a dot the name may
                // not follow a word character, so Show is not found inside ReShow.
                foreach (Match call in Regex.Matches(text, @"(?:(\.)|(?<!\w))" + name + @"\s*\("))
                {
                    if (DeclarationBefore().IsMatch(text[Math.Max(0, call.Index - 60)..call.Index])) continue;
                    var args = Arguments(text, call.Index + call.Length);
                    foreach (var p in used)
                    {
                        // Called through a dot, an extension method's receiver fills parameter 0
                        // and the written arguments move down one: a term declared at index 1 is
                        // then argument 0.
                        int index = p.Extension && call.Groups[1].Success ? p.Index - 1 : p.Index;
                        // The range check drops the -1 entries and calls that leave out an
                        // optional term.
                        if (index >= 0 && index < args.Count && Literal().Match(args[index]) is { Success: true } literal) Add(literal.Groups[1].Value, file);
                    }
                }
            }
            foreach (Match set in TermAssignment().Matches(text)) Add(set.Groups[1].Value, file);
        }
        return terms;
    }

    private static Dictionary<string, List<TermParameter>> TermParameters(IEnumerable<KeyValuePair<string, string>> files)
    {
        var found = new Dictionary<string, List<TermParameter>>();
        foreach (var (file, text) in files)
        {
            foreach (Match declaration in Declaration().Matches(text))
            {
                var parameters = Arguments(text, declaration.Index + declaration.Length);
                bool extension = parameters.Count > 0 && parameters[0].StartsWith("this ");
                bool local = declaration.Groups[1].Value is "private" or "protected";
                var list = found.TryGetValue(declaration.Groups[2].Value, out var known) ? known : found[declaration.Groups[2].Value] = new();
                for (int i = 0; i < parameters.Count; i++)
                {
                    // Cuts off a default value, then reads the last word as the name and the one
                    // before it as the type: "string? term = null" gives string? and term.
                    var words = parameters[i].Split('=')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                    if (words.Length >= 2 && words[^2].TrimEnd('?') == "string" && words[^1].EndsWith("term", StringComparison.OrdinalIgnoreCase))
                        list.Add(new TermParameter(i, extension, local ? file : null));
                }
                // A file's own helper without a term hides the public ones of its name there.
                if (local) list.Add(new TermParameter(-1, false, file));
            }
        }
        return found;
    }

    /// <summary>The top-level arguments of a call (or parameters of a declaration) from just after its opening bracket.</summary>
    private static List<string> Arguments(string text, int start)
    {
        var args = new List<string>();
        var current = new System.Text.StringBuilder();
        int depth = 0;
        for (int i = start; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '"')
            {
                // Copies a literal whole, so commas and brackets inside it do not split arguments.
                // A backslash skips two characters, which keeps an escaped quote from ending it.
                int end = i + 1;
                while (end < text.Length && text[end] != '"') end += text[end] == '\\' ? 2 : 1;
                current.Append(text, i, Math.Min(end + 1, text.Length) - i);
                i = end;
                continue;
            }
            // A closing bracket met at depth zero is the call's own and ends the list. For
            // example, A(1, 2), "x") yields A(1, 2) and "x". An empty list yields one empty entry,
            // which matches neither a parameter nor a literal.
            if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}' && depth-- == 0)
            {
                args.Add(current.ToString().Trim());
                return args;
            }
            if (c == ',' && depth == 0)
            {
                args.Add(current.ToString().Trim());
                current.Clear();
            }
            else current.Append(c);
        }
        return args;
    }
}
