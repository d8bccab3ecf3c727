using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wreckonaut.Fuzz;

/// <summary>
/// Damages a JSON text the ways stored files go wrong: a key dropped, a value turned null or into
/// another type, a number made huge, not-a-number or infinite, a list blown up, the text cut short,
/// or bytes overwritten at random. Seeded, so a case can be repeated.
/// </summary>
public sealed class JsonMutator
{
    private static readonly string[] OddNumbers =
        ["NaN", "Infinity", "-Infinity", "1e39", "-1e39", "1e308", "3.4028235e38", "2147483648", "-2147483649", "-0", "1e-50", "-1", "99999999999999999999", "0.5"];

    private static readonly Func<JsonNode?>[] OtherTypes =
        [() => JsonValue.Create("text"), () => JsonValue.Create(true), () => new JsonArray(), () => new JsonObject(), () => JsonValue.Create(1.5), () => JsonValue.Create(7)];

    private readonly Random _random;

    public JsonMutator(Random random) => _random = random;

    /// <summary>The text with one to three faults, and what was done, for the report.</summary>
    public (byte[] Text, string What) Mutate(string json)
    {
        var text = Encoding.UTF8.GetBytes(json);
        var what = new List<string>();
        int faults = 1 + _random.Next(3);
        for (int i = 0; i < faults; i++)
        {
            var (next, fault) = MutateOnce(text);
            text = next;
            what.Add(fault);
        }
        return (text, string.Join(", ", what));
    }

    private (byte[] Text, string What) MutateOnce(byte[] text)
    {
        int kind = _random.Next(8);
        // A text already broken past parsing can only be broken further byte by byte.
        if (kind < 4 && Parse(text) is { } root)
        {
            var (result, what) = kind switch
            {
                0 => DropKey(root),
                1 => Replace(root, null, "null"),
                2 => Replace(root, OtherTypes[_random.Next(OtherTypes.Length)](), "other type"),
                _ => BlowUpList(root),
            };
            return (Encoding.UTF8.GetBytes(result?.ToJsonString() ?? "null"), what);
        }
        return kind switch
        {
            4 or 5 => Truncate(text),
            6 => OverwriteBytes(text),
            _ => OddNumber(text),
        };
    }

    private static JsonNode? Parse(byte[] text)
    {
        // The tree reads its keys lazily and would fail later on bytes that are not UTF-8 or on a
        // key given twice, so it is walked once here.
        if (!System.Text.Unicode.Utf8.IsValid(text)) return null;
        try
        {
            var root = JsonNode.Parse(text);
            if (root != null) Values(root);
            return root;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Every value in the tree, the root first.</summary>
    private static List<JsonNode> Values(JsonNode root)
    {
        var all = new List<JsonNode>();
        void Walk(JsonNode? node)
        {
            if (node == null) return;
            all.Add(node);
            if (node is JsonObject o) foreach (var (_, child) in o.ToArray()) Walk(child);
            if (node is JsonArray a) foreach (var child in a.ToArray()) Walk(child);
        }
        Walk(root);
        return all;
    }

    private (JsonNode? Root, string What) DropKey(JsonNode root)
    {
        var objects = Values(root).OfType<JsonObject>().Where(o => o.Count > 0).ToList();
        if (objects.Count == 0) return (root, "no key to drop");
        var target = objects[_random.Next(objects.Count)];
        var key = target.ElementAt(_random.Next(target.Count)).Key;
        target.Remove(key);
        return (root, $"dropped \"{key}\"");
    }

    private (JsonNode? Root, string What) Replace(JsonNode root, JsonNode? with, string what)
    {
        var values = Values(root);
        var target = values[_random.Next(values.Count)];
        if (target.Parent == null) return (with, $"{what} for the whole text");
        var path = target.GetPath();
        switch (target.Parent)
        {
            case JsonObject o: o[target.GetPropertyName()] = with; break;
            case JsonArray a: a[target.GetElementIndex()] = with; break;
        }
        return (root, $"{what} at {path}");
    }

    private (JsonNode? Root, string What) BlowUpList(JsonNode root)
    {
        var lists = Values(root).OfType<JsonArray>().Where(a => a.Count > 0).ToList();
        if (lists.Count == 0) return (root, "no list to blow up");
        var list = lists[_random.Next(lists.Count)];
        int copies = 1 + _random.Next(300);
        var items = list.ToArray();
        for (int i = 0; i < copies; i++) list.Add(items[i % items.Length]?.DeepClone());
        return (root, $"{copies} more items in {list.GetPath()}");
    }

    private (byte[] Text, string What) OddNumber(byte[] text)
    {
        var numbers = new List<(int Start, int Length)>();
        try
        {
            var reader = new Utf8JsonReader(text);
            while (reader.Read())
                if (reader.TokenType == JsonTokenType.Number) numbers.Add(((int)reader.TokenStartIndex, reader.ValueSpan.Length));
        }
        catch (JsonException)
        {
            // The numbers before the break are enough.
        }
        if (numbers.Count == 0) return OverwriteBytes(text);
        var (start, length) = numbers[_random.Next(numbers.Count)];
        var odd = OddNumbers[_random.Next(OddNumbers.Length)];
        var result = text[..start].Concat(Encoding.UTF8.GetBytes(odd)).Concat(text[(start + length)..]).ToArray();
        return (result, $"number at byte {start} made {odd}");
    }

    private (byte[] Text, string What) Truncate(byte[] text)
    {
        int length = text.Length == 0 ? 0 : _random.Next(text.Length);
        return (text[..length], $"cut to {length} bytes");
    }

    private (byte[] Text, string What) OverwriteBytes(byte[] text)
    {
        if (text.Length == 0 || _random.Next(20) == 0)
        {
            var noise = new byte[_random.Next(1, 256)];
            _random.NextBytes(noise);
            return (noise, $"{noise.Length} random bytes");
        }
        var result = (byte[])text.Clone();
        int count = 1 + _random.Next(8);
        for (int i = 0; i < count; i++) result[_random.Next(result.Length)] = (byte)_random.Next(256);
        return (result, $"{count} bytes overwritten");
    }
}
