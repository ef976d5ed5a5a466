/*
 * Listens to the player's inventory, combat, fishing, swimming and sleep events, and answers them
 * with one-shot gestures or with states on a single animation layer. The states go through
 * ChangeState and ResetState, so the latest event decides what the layer holds. _posedItem
 * remembers the item whose pose was put there, and OnFrame drops that pose once the item has left
 * the equipment. OnWake finds the siblings that OnFirstFrame subscribes to, so it has to come
 * first.
 */
using Loomwork.Characters;

namespace Thornvale;

/// <summary>Turns what happens to the player into gestures and whole-body states.</summary>
public class CustomPlayerCharacterAnim : Behaviour
{
    private const CharacterAnimation.Layer StateLayer = CharacterAnimation.Layer.Layer1;
    private const float StateFade = 0.25f;
    private const float GestureFade = 0.15f;

    // The arrow leaves the string this many seconds before the attack's clip would end.
    private const float ArrowLead = 0.7f;
    private const string ArrowlessWeapon = "slingshot";

    public MotionClip? takeItemAni;

    /// <summary>Shown in the hand during a ranged attack.</summary>
    public SceneObject? arrow;

    public CharacterState? swimState;
    public CharacterState? sleepState;
    public CharacterState? deathState;

    private PlayerCharacter _character = null!;
    private CustomCharacterAnimator _animator = null!;
    private CustomCharacterAttachments _attachments = null!;
    private PlayerCharacterSwim? _swimCom;

    // The item whose pose the layer holds; none while it holds another state or nothing.
    private ItemData? _posedItem;

    protected override void OnWake()
    {
        _character = RequireSibling<PlayerCharacter>();
        _animator = RequireSibling<CustomCharacterAnimator>();
        _attachments = RequireSibling<CustomCharacterAttachments>();
        _swimCom = Sibling<PlayerCharacterSwim>();
    }

    protected override void OnFirstFrame()
    {
        _character.Inventory.onTakeItem += _ => _animator.PlayGesture(takeItemAni, 1, null, GestureFade, GestureFade);
        _character.Inventory.onEquipItem += OnEquipItem;
        _character.Combat.onAttack += OnAttack;
        // An attached object without an EquipItem passes null, which ChageStateByWeapon ignores.
        _attachments.onAttach.Raised += attached => ChageStateByWeapon(attached.attachment.Get<EquipItem>()?.data);
        _character.onDoFishAction += OnStartFishing;
        _character.onStopFishing += OnStopFishing;
        _swimCom?.onSwim += swimming => Switch(swimState, swimming);
        _character.onSleep += sleeping => Switch(sleepState, sleeping);
        _character.Combat.onDeath += () => ChangeState(deathState);
    }

    // Watched rather than heard: an item also leaves the equipment by wearing out or being dragged away. Whatever has
    // since put another state on the layer keeps it.
    protected override void OnFrame()
    {
        if (_posedItem == null || _character.EquipData.HasItem(_posedItem.id))
        {
            return;
        }

        // The current state is null while the layer fades to nothing, so a pose that is already on
        // its way out is only forgotten, not reset a second time.
        if (_animator.GetCurrentState(StateLayer) == _posedItem.overrideCharacterState)
        {
            ResetState();
        }
        else
        {
            _posedItem = null;
        }
    }

    private void OnEquipItem(CraftData item)
    {
        Log.Info($"onequip item:{item}");
        ChageStateByWeapon(item as ItemData);
    }

    /// <summary>
    /// An item that has no state of its own, or is neither weapon nor tool, leaves both the layer
    /// and _posedItem as they were.
    /// </summary>
    private void ChageStateByWeapon(ItemData? itemData)
    {
        if (itemData?.overrideCharacterState != null && (itemData.IsWeapon() || itemData.IsTool()))
        {
            ChangeState(itemData.overrideCharacterState);
            // Set after ChangeState, which clears it; in the other order OnFrame would have no
            // item to watch and the pose would outlast it.
            _posedItem = itemData;
        }
    }

    private void OnAttack(Destructible? target, bool ranged)
    {
        // Fails both for an empty hand and for a weapon without an attack clip, and then neither
        // gesture nor arrow is shown.
        if (_character.Inventory.GetEquippedWeaponMesh() is not { attackClip: { } clip } weapon)
        {
            return;
        }

        _animator.PlayGesture(clip, weapon.attackSpeed, null, GestureFade, GestureFade);
        if (ranged && weapon.data?.id != ArrowlessWeapon)
        {
            arrow?.SetActive(true);
        }

        // A clip of 1.5 seconds hides the arrow after 0.8; one of 0.7 seconds or less gives no
        // wait at all.
        StartRoutine(HideArrow(clip.Length - ArrowLead));
    }

    private IEnumerator HideArrow(float seconds)
    {
        if (seconds > 0)
        {
            yield return Wait.Seconds(seconds);
        }

        arrow?.SetActive(false);
    }

    private void OnStartFishing(ActionFish action)
    {
        ChangeState(action.fishingState);
        ShowFishingLine(true);
    }

    private void OnStopFishing()
    {
        ResetState();
        ShowFishingLine(false);
    }

    private void ShowFishingLine(bool visible) =>
        _character.Inventory.GetEquippedWeaponMesh()?.Sibling<FishRod>()?.fishRope?.SetActive(visible);

    /// <summary>
    /// Switching off clears the layer whatever it holds, a weapon's pose included, and even when
    /// the state itself is not set.
    /// </summary>
    private void Switch(CharacterState? state, bool on)
    {
        if (on)
        {
            ChangeState(state);
        }
        else
        {
            ResetState();
        }
    }

    /// <summary>
    /// A state that is not set changes nothing: the layer keeps its present state and _posedItem
    /// stays watched.
    /// </summary>
    private void ChangeState(CharacterState? state)
    {
        if (state != null)
        {
            _posedItem = null;
            _animator.SetState(state, null, 1, StateFade, 1, StateLayer, []);
        }
    }

    private void ResetState()
    {
        _posedItem = null;
        _animator.ResetState(StateFade, StateLayer);
    }
}
