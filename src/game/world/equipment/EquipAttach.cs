namespace Thornvale;

/// <summary>The point of the player's body that belongs to an equipment slot.</summary>
public class EquipAttach : Behaviour
{
    public EquipSlot slot;
    public EquipSide side;
    public float scale = 1f;

    private PlayerCharacter? character;

    public PlayerCharacter? GetCharacter() => character;

    protected override void OnWake() => character = Owner.GetInParents<PlayerCharacter>();
}
