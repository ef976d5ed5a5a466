using System.Text.RegularExpressions;

namespace Thornvale.Host;

/// <summary>Texts by key. A text can quote another as <c>[key]</c>.</summary>
public sealed class TextTable : DataAsset
{
    public Dictionary<string, string> texts = [];
}

/// <summary>The localization lookup, over all the tables in content/texts/.</summary>
public static partial class Texts
{
    private static Dictionary<string, string>? known;

    /// <summary>The text with its tokens replaced, or none when there is no text for the key.</summary>
    public static string? Find(string key) => (known ??= ReadTables()).GetValueOrDefault(key);

    private static Dictionary<string, string> ReadTables()
    {
        Dictionary<string, string> raw = [];
        foreach (var (key, text) in Content.All<TextTable>("texts").SelectMany(table => table.texts))
            raw[key] = text;

        return raw.ToDictionary(
            entry => entry.Key,
            entry => Token().Replace(entry.Value, token => raw.GetValueOrDefault(token.Groups[1].Value, token.Value)));
    }

    [GeneratedRegex(@"\[([^\]]+)\]")]
    private static partial Regex Token();
}
