using Loomwork.Core;

namespace Loomwork.Localization;

public enum Language
{
    Chinese,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,

    /// <summary>No language in particular: the main one is used.</summary>
    Unset = 42,
}

/// <summary>The translations of <see cref="LocString"/>s, by id.</summary>
public sealed class DatabaseLocalization : IDatabase
{
    /// <summary>The first is the main language, in which the texts themselves are written.</summary>
    public List<TranslationLanguage> languages = [];

    public List<TranslationStrings> translationList = [];

    private Dictionary<int, Dictionary<Language, string>>? _content;

    public static DatabaseLocalization Load() => LoadDatabase<DatabaseLocalization>();

    public Language GetMainLanguage() => languages.Count > 0 ? languages[0].language : Language.Unset;

    /// <summary>A missing translation is a warning, and falls back to the main language.</summary>
    public string GetText(LocString locString, Language language = Language.Unset)
    {
        _content ??= translationList.ToDictionary(
            strings => strings.key,
            strings => strings.content.ToDictionary(entry => entry.language, entry => entry.text));

        int id = locString.translationID;
        if (id == 0 || language == Language.Unset || language == GetMainLanguage())
            return locString.content;

        if (!_content.TryGetValue(id, out var texts))
            Log.Warning($"Can't find localization key {id}");
        else if (!texts.TryGetValue(language, out string? text))
            Log.Warning($"Can't find localization language {language} for key {id}");
        else
            return text;
        return locString.content;
    }

    [Shorthand(nameof(language))]
    public sealed class TranslationLanguage
    {
        public Language language;
        public string updateDate = "";
    }

    public sealed class TranslationStrings
    {
        public int key;

        /// <summary>The main-language text, as a reminder for translators.</summary>
        public string placeholder = "";

        public List<TranslationContent> content = [];
    }

    public sealed class TranslationContent
    {
        public Language language;
        public string text = "";
    }
}
