/*
 * Restarts the host on one data folder to check what stored settings keep.
 */
namespace Thornvale.Host.Tests;

public sealed class StoredSettingsTests
{
    [Fact]
    public void Settings_outlast_the_process_and_a_damaged_file_counts_as_empty()
    {
        using var host = new HeadlessHost();
        StoredSettings.Set("volume", 0.25f);
        host.Restart();
        Assert.Equal(0.25f, StoredSettings.GetFloat("volume"));

        // The JSON breaks off inside its second key, so even the complete volume entry must not
        // survive.
        File.WriteAllText(DataFolder.PathOf("settings.json"), """{ "volume": "1", "cut""");
        host.Restart();
        Assert.Empty(StoredSettings.Keys);
        Assert.Contains("damaged", File.ReadAllText(DataFolder.PathOf("thornvale.log")));
    }
}
