namespace Thornvale;

/// <summary>A door to another scene, and the place where one arrives through it. It needs a trigger collider.</summary>
public class ExitZone : Behaviour, ITriggerEnter
{
    /// <summary>Seconds for which a new zone ignores the player, who may have arrived on top of it.</summary>
    private const float Grace = 0.1f;

    private static readonly Registry<ExitZone> exit_list = [];

    /// <summary>Where it leads.</summary>
    public string scene = "";

    /// <summary>The <see cref="entry_index"/> of the zone at the other end.</summary>
    public int go_to_index;
    public int entry_index = 1;

    /// <summary>
    /// Where an arriving player is put, from the zone's position, and which way the player then faces.
    /// </summary>
    public Vector3 entry_offset;

    private float timer;

    public static ExitZone? GetIndex(int index) =>
        exit_list.Find(index, static (zone, wanted) => zone.entry_index == wanted);

    public void EnterZone() => TheGame.Get().TransitionToScene(scene, go_to_index);

    public void OnTriggerEntered(Collider other)
    {
        if (timer > Grace && other.Sibling<PlayerCharacter>() != null)
            EnterZone();
    }

    protected override void OnWake() => exit_list.Add(this);

    protected override void OnFrame() => timer += Clock.Delta;

    protected override void OnDestroyed() => exit_list.Leave(this);
}
