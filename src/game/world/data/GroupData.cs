namespace Thornvale;

/// <summary>A tag shared by items, recipes or world objects. Groups are compared by identity, never by id.</summary>
public class GroupData : DataAsset
{
    public string group_id = "";

    /// <summary>The key of the title among the texts.</summary>
    public string title = "";
    public Sprite? icon;

    public string displayTitle => Texts.Find(title) ?? "";

    public static bool Contains(ReadOnlySpan<GroupData> groups, GroupData? wanted)
    {
        foreach (GroupData group in groups)
        {
            if (group == wanted)
                return true;
        }

        return false;
    }

    public static bool ContainsAny(ReadOnlySpan<GroupData> groups, ReadOnlySpan<GroupData> wanted)
    {
        foreach (GroupData group in wanted)
        {
            if (Contains(groups, group))
                return true;
        }

        return false;
    }
}
