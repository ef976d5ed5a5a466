namespace Thornvale.Host.Tests;

/// <summary>Writes each of its hooks into a shared diary, and does what the test asks in them.</summary>
public sealed class Probe : Behaviour
{
    public Action<string>? onHook;

    public static List<string> Diary { get; } = [];

    public bool Idle
    {
        get => IdleFrames;
        set => IdleFrames = value;
    }

    /// <summary>The entries so far, which are then forgotten.</summary>
    public static string Take()
    {
        string entries = string.Join(' ', Diary);
        Diary.Clear();
        return entries;
    }

    public static Probe On(SceneObject item, Action<string>? onHook = null) => item.Add<Probe>(p => p.onHook = onHook);

    protected override void OnWake() => Note("wake");

    protected override void OnActivate() => Note("on");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFrame() => Note("frame");

    protected override void OnDeactivate() => Note("off");

    protected override void OnDestroyed() => Note($"destroyed({DestroyCause})");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook)
    {
        Diary.Add($"{Owner.Name}.{hook}");
        onHook?.Invoke(hook);
    }
}
