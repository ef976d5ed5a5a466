using System.Globalization;
using System.Text.RegularExpressions;

namespace Talewright;

public static partial class NarrativeTool
{
    /// <summary>
    /// Every text of the story passes through here. The story is written in the one language it is shown in.
    /// </summary>
    public static string Translate(string text) => text;

    public static string ReplaceCodes(string text) => Code().Replace(text, match => GetCodeValue(match.Value));

    /// <summary>The saved value that "[i:id]", "[f:id]" or "[s:id]" stands for.</summary>
    public static string GetCodeValue(string code)
    {
        if (code.Length < 3 || code[1..^1].Split(':') is not [var letter, var id, ..])
            return "";

        var record = NarrativeData.Get();
        return letter.ToLowerInvariant() switch
        {
            "i" => record.GetCustomInt(id).ToString(CultureInfo.InvariantCulture),
            "f" => record.GetCustomFloat(id).ToString(CultureInfo.InvariantCulture),
            "s" => record.GetCustomString(id),
            _ => "",
        };
    }

    [GeneratedRegex(@"\[\w:\w+\]")]
    private static partial Regex Code();
}
