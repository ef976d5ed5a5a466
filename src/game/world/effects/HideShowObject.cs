namespace Thornvale;

/// <summary>An object that starts shown or hidden, and remembers in the saved game when that is changed.</summary>
public class HideShowObject : Behaviour
{
    public bool visible_at_start = true;

    private UniqueID unique_id = null!;

    public void Show() => unique_id.Show();

    public void Hide() => unique_id.Hide();

    public bool HasUID() => unique_id.HasUID();

    protected override void OnWake() => unique_id = RequireSibling<UniqueID>();

    protected override void OnFirstFrame()
    {
        PlayerData save = PlayerData.Get();
        string uid = unique_id.unique_id;
        Owner.SetActive(save.HasHiddenState(uid) ? !save.IsObjectHidden(uid) : visible_at_start);

        if (!HasUID() && UniqueID.IsStartOfProgram)
            Log.Error($"UID is empty on {Owner.Name}. It is required for HideShowObject");
    }
}
