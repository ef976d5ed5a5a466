/*
 * Loads each content id in a headless host and collects the ContentException messages, so one run
 * lists the distinct faults together; an exception of another type ends the test at once.
 */
namespace Thornvale.Tests;

public sealed class ContentLoadTests
{
    [Fact]
    public void Every_file_loads()
    {
        using var host = new HeadlessHost();
        List<string> faults = [];
        foreach (string id in Content.Ids)
        {
            try
            {
                Content.Inspect(id);
            }
            catch (ContentException fault)
            {
                faults.Add(fault.Message);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }
}
