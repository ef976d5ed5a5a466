/*
 * Tests SaveStore, which keeps named values as files in DataFolder and remembers the last name
 * used. The tests work through the store but also plant and read files directly by
 * DataFolder.PathOf. Failures show as false, null or an entry in host.Logged, not as exceptions.
 */
namespace Thornvale.Host.Tests;

public sealed class SaveStoreTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly SaveStore<Diary> store = new(".diary", "last_diary");

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_latest_save_and_its_name_outlast_the_process()
    {
        store.Write("anna", new Diary { day = 1 });
        store.Write("anna", new Diary { day = 2 });
        store.LastName = "anna";
        // The first has the right ending but a dot in its name, the second has another ending;
        // neither may be listed.
        File.WriteAllText(DataFolder.PathOf("anna.old.diary"), "");
        File.WriteAllText(DataFolder.PathOf("ben.other"), "");

        // After the restart, value and name have to come from what was stored.
        host.Restart();

        Assert.Equal(2, store.Read(store.LastName)!.day);
        Assert.Equal(["anna"], store.ListNames());
    }

    [Theory]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("slot.1")]
    [InlineData("up/down")]
    [InlineData("a-name-so-long-that-no-file-system-could-hold-it-with-its-ending-too")]
    public void An_invalid_name_is_refused_everywhere(string name)
    {
        // Setting an invalid name raises nothing; the property simply reads as empty afterwards.
        store.LastName = name;

        Assert.False(store.Write(name, new Diary()));
        Assert.Null(store.Read(name));
        Assert.Equal("", store.LastName);
        Assert.Empty(store.ListNames());
        // A refused name is not a failure, so nothing is logged.
        Assert.Empty(host.Logged);
    }

    [Fact]
    public void A_failed_write_says_so_and_leaves_the_old_file()
    {
        store.Write("anna", new Diary { day = 1 });
        // A folder in the place of the temporary file makes the write fail before the old save is
        // touched.
        Directory.CreateDirectory(DataFolder.PathOf("anna.diary.tmp"));

        Assert.False(store.Write("anna", new Diary { day = 2 }));

        Assert.StartsWith("Error Saving Data ", Assert.Single(host.Logged).Text);
        Assert.Equal(1, store.Read("anna")!.day);
    }

    [Fact]
    public void An_unreadable_file_is_logged_and_neither_overwritten_nor_deleted()
    {
        string path = DataFolder.PathOf("anna.diary");
        // Plain text is no valid save, so reading gives null and an error in the log.
        File.WriteAllText(path, "first");
        Assert.Null(store.Read("anna"));
        Assert.StartsWith("Error Loading Data ", Assert.Single(host.Logged).Text);
        // Writing still succeeds, because the unreadable content is kept under another name.
        Assert.True(store.Write("anna", new Diary()));

        File.WriteAllText(path, "second");
        store.Read("anna");
        // Deleting frees the name but keeps this content as well; the first copy is not replaced,
        // so it gets the ending "-2".
        store.Delete("anna");

        Assert.False(store.Exists("anna"));
        Assert.Equal("first", File.ReadAllText(path + ".unreadable"));
        Assert.Equal("second", File.ReadAllText(path + ".unreadable-2"));
    }

    [Serializable]
    public class Diary
    {
        public int day;
    }
}
