namespace Thornvale;

/// <summary>The persistent id under which the saved game knows a world object.</summary>
public class UniqueID : Behaviour
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    private static readonly Dictionary<string, UniqueID> dict_id = [];

    /// <summary>Put before generated ids.</summary>
    public string uid_prefix = "";

    /// <summary>Fixed on objects placed in a scene, empty in templates.</summary>
    public string unique_id = "";

    private Dictionary<string, string>? sub_dict;

    /// <summary>
    /// Objects that are here this early belong to the first scene, whose author had to give them ids.
    /// </summary>
    public static bool IsStartOfProgram => Clock.Time < 0.1f;

    public static bool HasID(string id) => dict_id.ContainsKey(id);

    public static SceneObject? GetByID(string id) => dict_id.GetValueOrDefault(id)?.Owner;

    /// <summary>
    /// Draws <paramref name="min"/> to <paramref name="max"/> - 1 letters and digits. The order of the draws is fixed:
    /// a generated world gets the same ids from the same seed, and saves rely on that.
    /// </summary>
    public static string GenerateUniqueID(int min = 11, int max = 17) =>
        string.Create(Rng.Range(min, max), Alphabet, static (id, alphabet) =>
        {
            foreach (ref char letter in id)
                letter = alphabet[Rng.Range(0, alphabet.Length)];
        });

    /// <summary>
    /// Gives a fresh id to each that has none or repeats an earlier one's. None of them is registered.
    /// </summary>
    public static void GenerateAll(IReadOnlyList<UniqueID> objs)
    {
        HashSet<string> used = [];
        foreach (UniqueID obj in objs)
        {
            if (obj.HasUID() && !used.Add(obj.unique_id))
                obj.unique_id = "";
        }

        foreach (UniqueID obj in objs.Where(obj => !obj.HasUID()))
        {
            do
            {
                obj.GenerateUIDEditor();
            }
            while (!used.Add(obj.unique_id));
        }
    }

    public static void ClearAll(IReadOnlyList<UniqueID> objs)
    {
        foreach (UniqueID obj in objs)
            obj.unique_id = "";
    }

    public bool HasUID() => unique_id != "";

    /// <summary>The key of one of the object's saved values; empty without an id, so that nothing is saved.</summary>
    public string GetSubUID(string tag)
    {
        if (sub_dict != null && sub_dict.TryGetValue(tag, out string? known))
            return known;

        return HasUID() ? (sub_dict ??= [])[tag] = $"{unique_id}_{tag}" : "";
    }

    public void SetUID(string uid)
    {
        dict_id.Remove(unique_id);
        unique_id = uid;
        sub_dict = null;
        Register();
    }

    public void GenerateUID() => SetUID(uid_prefix + GenerateUniqueID());

    /// <summary>Draws a new id without registering it.</summary>
    public void GenerateUIDEditor() => unique_id = uid_prefix + GenerateUniqueID();

    public void Hide()
    {
        PlayerData.Get().HideObject(unique_id);
        Owner.SetActive(false);
    }

    public void Show()
    {
        // Also for an object that merely started hidden and so has no entry yet.
        if (HasUID())
            PlayerData.Get().hidden_objects[unique_id] = 0;

        Owner.SetActive(true);
    }

    protected override void OnWake() => Register();

    protected override void OnFirstFrame()
    {
        if (HasUID() && PlayerData.player_data?.IsObjectHidden(unique_id) == true)
            Owner.SetActive(false);
        if (!HasUID() && IsStartOfProgram)
            Log.Warning($"UID is empty on {Owner.Name}. Make sure to generate UIDs with Thornvale->Generate UID");
    }

    protected override void OnDestroyed() => dict_id.Remove(unique_id);

    private void Register()
    {
        if (HasUID())
            dict_id[unique_id] = this;
    }
}
