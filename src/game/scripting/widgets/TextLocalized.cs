/*
 * Writes a localized text into the sibling label when activated, when the language changes and
 * when ChangeKey is called. The language event is held only while active, so activation also
 * catches up on changes missed meanwhile.
 */
namespace Loomwork.Localization;

/// <summary>Keeps the label beside it showing a text in the current language.</summary>
public sealed class TextLocalized : Behaviour
{
    public LocString locString = new("My Text...");

    public void UpdateText()
    {
        // Empty content leaves the label's present text alone.
        if (locString.content.Length > 0)
            RequireSibling<Label>().Text = locString.GetText();
    }

    public void ChangeKey(string textKey)
    {
        locString.content = textKey;
        UpdateText();
    }

    protected override void OnActivate()
    {
        LocalizationManager.Instance?.onChangeLanguage += UpdateText;
        UpdateText();
    }

    protected override void OnDeactivate() => LocalizationManager.Instance?.onChangeLanguage -= UpdateText;
}
