/*
 * Writes a profile's number and save time into two labels. UpdateUI runs once on the first frame
 * and then after each save that the save manager reports, skipping saves of other profiles.
 */
using System.Globalization;
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>Shows a profile's number and when it was saved.</summary>
public sealed class GameProfileUI : Behaviour
{
    /// <summary>
    /// Passed in place of a profile number to get past the filter in UpdateUI.
    /// </summary>
    private const int AnyProfile = -1;

    public NumberProperty profile = new(1);
    public Label? textProfile;
    public string formatProfile = "{0:00}";

    /// <summary>Keeps its authored text until the profile has been saved.</summary>
    public Label? textDate;

    public string formatDate = "dd/MM/yyyy HH:mm";

    public void UpdateUI(int updateProfile)
    {
        // With 2 shown, a save of profile 3 changes nothing, while 2 or AnyProfile refreshes both
        // labels.
        int shown = Maths.RoundToInt(profile.GetValue(Owner));
        if (updateProfile != AnyProfile && updateProfile != shown)
            return;

        // The default format pads to two digits, so profile 1 reads "01".
        textProfile?.Text = string.Format(CultureInfo.InvariantCulture, formatProfile, shown);
        if (SaveLoadManager.Instance?.GetProfileInfo(shown)?.ReadDate() is { } date)
            textDate?.Text = date.ToString(formatDate, CultureInfo.InvariantCulture);
    }

    protected override void OnFirstFrame()
    {
        UpdateUI(AnyProfile);
        SaveLoadManager.Instance?.onSave += UpdateUI;
    }

    protected override void OnDestroyed() => SaveLoadManager.Instance?.onSave -= UpdateUI;
}
