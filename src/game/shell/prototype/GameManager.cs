namespace Prototype;

// The prototype is an early sketch of the game and shares nothing with it. It has a namespace of its own so that its
// short names (Key, Inventory) hide nobody else's.

public class GameManager : Behaviour
{
    public PlayerController Player = null!;

    public static GameManager? Instance { get => field.IfExists(); private set; }

    protected override void OnWake()
    {
        if (Instance != null)
        {
            Owner.DestroyLater();
            return;
        }

        Instance = this;
        Scenes.Keep(Owner);
    }
}

/// <summary>The ways out of the prototype's scene, which leave nothing of it behind.</summary>
public class PrototypeExit : Behaviour
{
    public string titleScene = "title";

    public void Leave() => Scenes.Load(titleScene);

    public void Restart() => Scenes.Load(Scenes.Active.Name);

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Thornvale.Host.Key.Escape))
            Leave();
    }

    protected override void OnDestroyed()
    {
        GameManager.Instance?.Owner.DestroyNow();
        (Cursor.Lock, Cursor.Visible) = (CursorLock.None, true);
    }
}
