namespace Thornvale.Host;

/// <summary>Loads and unloads scenes, and finds things in them. Changes take place at the end of the frame.</summary>
public static class Scenes
{
    private static readonly List<Scene> Open = [];
    private static readonly List<SceneChange> Changes = [];
    private static Scene? kept;

    /// <summary>
    /// Raised after a scene's wake-ups and before its first frames; the flag is true for an additive load.
    /// </summary>
    public static event Action<Scene, bool>? Loaded;

    public static event Action<Scene>? Unloaded;

    /// <summary>The scene that new objects go into.</summary>
    public static Scene Active
    {
        get
        {
            if (Open.Count == 0)
                Open.Add(new Scene(""));
            return Open[0];
        }
    }

    /// <summary>The active scene, then those loaded additively.</summary>
    public static ListView<Scene> All => new(Open);

    private static IEnumerable<SceneObject> Roots => Open.Append(kept).OfType<Scene>().SelectMany(scene => scene.Roots);

    public static bool IsKnown(string name) => Content.SceneNames.Contains(name);

    public static bool IsLoaded(string name) => Open.Exists(scene => scene.Name == name);

    public static SceneChange Load(string name, bool additive = false) =>
        Request(new SceneChange(name) { Additive = additive });

    /// <summary>Builds the scene in one frame and activates it in a later one, once the change allows it.</summary>
    public static SceneChange LoadInBackground(string name, bool additive = false) =>
        Request(new SceneChange(name) { Additive = additive, InBackground = true });

    /// <summary>Unloads one of several loaded scenes; the only one stays.</summary>
    public static SceneChange Unload(string name) => Request(new SceneChange(name) { Unloads = true });

    /// <summary>Makes the object a root that survives every scene load.</summary>
    public static void Keep(SceneObject item) => item.MoveToScene(kept ??= new Scene("Kept"));

    /// <summary>The earliest made component of a class or interface, also one that has yet to wake.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        var found = Scratch<Component>.Rent();
        ComponentIndex.Collect(typeof(T), includeInactive, found);
        var first = found.Count > 0 ? found[0] as T : null;
        Scratch<Component>.Return(found);
        return first;
    }

    public static T[] FindAll<T>(bool includeInactive = false) where T : class
    {
        List<Component> found = [];
        ComponentIndex.Collect(typeof(T), includeInactive, found);
        return [.. found.Cast<T>()];
    }

    /// <summary>The first active object of that name. This and the searches by tag walk every object.</summary>
    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(item => item.Name == name);

    public static SceneObject? FindTagged(string tag) => ActiveObjects().FirstOrDefault(item => item.Tag == tag);

    public static SceneObject[] FindAllTagged(string tag) => [.. ActiveObjects().Where(item => item.Tag == tag)];

    public static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.SelectMany(root => root.SelfAndDescendants()).Where(item => item.IsActive);

    internal static void ApplyChanges()
    {
        if (Changes.Count == 0)
            return;

        foreach (var change in Changes.ToArray())
        {
            try
            {
                if (!Advance(change))
                    continue;
            }
            catch (Exception error)
            {
                Log.Error(error, $"scene {change.SceneName}");
            }

            change.Progress = 1;
            Changes.Remove(change);
        }
    }

    internal static void DestroyAllForQuit() => SceneObject.Destroy([.. Roots], DestroyCause.Quit);

    private static SceneChange Request(SceneChange change)
    {
        if (change.Unloads || IsKnown(change.SceneName))
        {
            Changes.Add(change);
        }
        else
        {
            Log.Error($"There is no scene named \"{change.SceneName}\".");
            change.Progress = 1;
        }

        return change;
    }

    /// <summary>Takes the change one stage on, and answers whether that was its last.</summary>
    private static bool Advance(SceneChange change)
    {
        if (change.Unloads)
        {
            if (Open.Count > 1 && Open.Find(scene => scene.Name == change.SceneName) is { } scene)
                Close(scene);
            return true;
        }

        if (change.Built == null)
        {
            change.Built = Content.BuildScene(change.SceneName);
            change.Progress = SceneChange.ReadyProgress;
            if (change.InBackground)
                return false;
        }

        if (change.AllowActivation)
            Activate(change, change.Built);
        return change.AllowActivation;
    }

    private static void Activate(SceneChange change, List<SceneObject> roots)
    {
        if (!change.Additive)
        {
            foreach (var old in Open.ToArray())
                Close(old);
        }

        var scene = new Scene(change.SceneName);
        Open.Insert(change.Additive ? Open.Count : 0, scene);
        roots.ForEach(root => root.Link(null, scene));
        change.Built = null;
        SceneObject.WakeTogether([.. roots]);
        Loaded.RaiseGuarded(listener => listener(scene, change.Additive));
    }

    private static void Close(Scene scene)
    {
        // What a dying object creates goes with the scene too.
        while (scene.RootList.Count > 0)
            SceneObject.Destroy([.. scene.RootList], DestroyCause.SceneUnload);

        scene.IsLoaded = false;
        Open.Remove(scene);
        Unloaded.RaiseGuarded(listener => listener(scene));
    }
}
