/*
 * Keeps the language that LocString.GetText asks for. ChangeLanguage, a reset and a load all go
 * through Adopt, which stores the language before it notifies onChangeLanguage, so listeners that
 * fetch their text again get the new one.
 */
using Loomwork.Core;

namespace Loomwork.Localization;

/// <summary>Holds the current language and saves it with the profile.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>, IGameSave
{
    public Action? onChangeLanguage;

    private DatabaseLocalization databaseLocalization = null!;
    private Language currentLanguage;

    public Language GetCurrentLanguage() => currentLanguage;

    public void ChangeLanguage(Language language)
    {
        if (databaseLocalization.languages.Exists(entry => entry.language == language))
            Adopt(language);
        else
            Log.Warning($"Language {language} not available");
    }

    public string GetUniqueName() => "localization";

    public Type GetSaveDataType() => typeof(Language);

    public object? GetSaveData() => currentLanguage;

    public void ResetData() => Adopt(databaseLocalization.GetMainLanguage());

    /// <summary>
    /// Without a record the current language stays, though listeners are still notified. A record
    /// is unboxed, so it has to be a Language, as GetSaveDataType declares.
    /// </summary>
    public void OnLoad(object? record) => Adopt((Language)(record ?? currentLanguage));

    protected override void OnCreate()
    {
        databaseLocalization = IDatabase.LoadDatabaseCopy<DatabaseLocalization>();
        currentLanguage = databaseLocalization.GetMainLanguage();
        // Registered last, because ResetData needs the database to be loaded.
        SaveLoadManager.Instance?.Initialize(this);
    }

    private void Adopt(Language language)
    {
        currentLanguage = language;
        onChangeLanguage?.Invoke();
    }
}
