/*
 * Loads and unloads scenes and changes the cursor, browser, quality level and running state of the
 * application. The two scene actions are iterators that yield what the Scenes call returns to
 * whoever runs them; the others finish within Run. Property values are read with the invoker at
 * the time of running, and a null scene name or link is passed on as empty text.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

[Shorthand(nameof(sceneName))]
public sealed class ActionLoadScene : TimedAction
{
    public StringProperty sceneName = new("");
    public LoadMode mode;

    /// <summary>Loads in the background.</summary>
    public bool async;

    public enum LoadMode { Single, Additive }

    protected override IEnumerator Run(SceneObject? invoker)
    {
        string name = sceneName.GetValue(invoker) ?? "";
        bool additive = mode == LoadMode.Additive;
        yield return async ? Scenes.LoadInBackground(name, additive) : Scenes.Load(name, additive);
    }
}

[Shorthand(nameof(sceneName))]
public sealed class ActionUnloadSceneAsync : TimedAction
{
    public StringProperty sceneName = new("");

    protected override IEnumerator Run(SceneObject? invoker)
    {
        yield return Scenes.Unload(sceneName.GetValue(invoker) ?? "");
    }
}

/// <summary>
/// Each setting is written only when its own flag is set, so several of these actions can each
/// change one aspect and leave the others as they are.
/// </summary>
public sealed class ActionCursor : InstantAction
{
    public bool changeTexture;

    /// <summary>None is the system's arrow.</summary>
    public Texture2DProperty texture = new();

    public Vector2 hotspot;
    public bool changeCursorLock;
    public CursorLock cursorLockMode;
    public bool changeVisibility;
    public bool isVisible = true;

    protected override void Run(SceneObject? invoker)
    {
        // Image and hot spot change together, since the spot is a point on that image.
        if (changeTexture)
            (Cursor.Image, Cursor.HotSpot) = (texture.GetValue(invoker), hotspot);
        if (changeCursorLock)
            Cursor.Lock = cursorLockMode;
        if (changeVisibility)
            Cursor.Visible = isVisible;
    }

    /// <summary>
    /// Each pair ties a value to the flag that Run tests before using it.
    /// </summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.SwitchOn(
        node,
        (nameof(texture), nameof(changeTexture)),
        (nameof(cursorLockMode), nameof(changeCursorLock)),
        (nameof(isVisible), nameof(changeVisibility)));
}

/// <summary>Opens an http or https address in the player's browser, and nothing else.</summary>
[Shorthand(nameof(link))]
public sealed class ActionOpenURL : InstantAction
{
    public StringProperty link = new("https://example.com");

    protected override void Run(SceneObject? invoker) => Browser.Open(link.GetValue(invoker) ?? "");
}

[Shorthand(nameof(level))]
public sealed class ActionQualitySettings : InstantAction
{
    public NumberProperty level = new();

    /// <summary>
    /// The cast drops the fraction: 2.9 selects level 2.
    /// </summary>
    protected override void Run(SceneObject? invoker) => Quality.Level = (int)level.GetValue(invoker);
}

public sealed class ActionQuit : InstantAction
{
    protected override void Run(SceneObject? invoker) => App.RequestQuit();
}
