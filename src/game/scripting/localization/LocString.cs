/*
 * Resolves a text to the current language and prepares it for display. GetText takes the
 * translation from a database shared by all instances, turns written escapes into real characters,
 * and applies the chosen letter case last.
 */
using System.Globalization;

namespace Loomwork.Localization;

/// <summary>A text in the main language that may have translations.</summary>
[Shorthand(nameof(content))]
public sealed class LocString(string content)
{
    private static DatabaseLocalization? LOCAL_DATABASE;

    public string content = content;
    public PostProcess postProcess;

    /// <summary>Its key in <see cref="DatabaseLocalization"/>; 0 when it is not translated.</summary>
    public int translationID;

    public LocString() : this("") { }

    public enum PostProcess { None, FirstUppercase, TitleCase, AllUppercase, AllLowercase }

    public string GetText()
    {
        if (content.Length == 0)
            return "";

        LOCAL_DATABASE ??= DatabaseLocalization.Load();
        // Without a LocalizationManager the language is Unset, for which the database returns the
        // main text. The replacements turn a typed backslash and n into a line break, in
        // translations too.
        string text = LOCAL_DATABASE.GetText(this, LocalizationManager.Instance?.GetCurrentLanguage() ?? Language.Unset)
            .Replace("\\n", "\n")
            .Replace("\\\"", "\"");
        return postProcess switch
        {
            PostProcess.FirstUppercase => WithCapital(text),
            PostProcess.TitleCase => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(text),
            PostProcess.AllUppercase => text.ToUpperInvariant(),
            PostProcess.AllLowercase => text.ToLowerInvariant(),
            _ => text,
        };
    }

    private static string WithCapital(string text)
    {
        // Skips leading characters that are not letters: "1. hello" gives 3 and becomes "1.
        // Hello". Without any letter the count equals the length, where indexing would fail, so
        // the text is returned unchanged.
        int first = text.TakeWhile(letter => !char.IsLetter(letter)).Count();
        return first == text.Length ? text : text[..first] + char.ToUpperInvariant(text[first]) + text[(first + 1)..];
    }
}
