/*
 * Keeps an animator in step with the player, in two ways. Lasting states such as moving, riding or
 * sleeping are polled and written anew in each OnFrame, while single deeds such as a hit or a
 * pick-up arrive through events hooked up in OnFirstFrame and fire a parameter once. The parameter
 * names are public fields, so they have to match those in the model's animator.
 */
namespace Thornvale;

/// <summary>Mirrors the player's state and deeds into the named parameters of the model's animator.</summary>
public class PlayerCharacterAnim : PlayerModule
{
    public string move_anim = "Move";
    public string move_side_x = "MoveX";
    public string move_side_z = "MoveZ";
    public string attack_anim = "Attack";
    public string attack_speed = "AttackSpeed";
    public string take_anim = "Take";
    public string craft_anim = "Craft";
    public string build_anim = "Build";
    public string damaged_anim = "Damaged";
    public string death_anim = "Death";
    public string sleep_anim = "Sleep";
    public string fish_anim = "Fish";
    public string dig_anim = "Dig";
    public string water_anim = "Water";
    public string hoe_anim = "Hoe";
    public string ride_anim = "Ride";
    public string swim_anim = "Swim";
    public string climb_anim = "Climb";

    private Animator animator = null!;

    protected override void OnWake()
    {
        if (Owner.GetInChildren<Animator>() is { } found)
        {
            animator = found;
        }
        else
        {
            // The animator field stays null on this path, and OnFrame uses it unchecked, so the
            // module must not run.
            Enabled = false;
        }
    }

    protected override void OnFirstFrame()
    {
        character.Inventory.onTakeItem += _ => animator.Fire(take_anim);
        character.Crafting.onBuild += _ => animator.Fire(build_anim);
        character.Combat.onAttack += OnAttack;
        character.Combat.onDamaged += () => animator.Fire(damaged_anim);
        character.Combat.onDeath += () => animator.Fire(death_anim);
        character.onTriggerAnim += OnTriggerAnim;
    }

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        // A pause by the player freezes the pose. A pause by a script leaves the animator running,
        // but movement and crafting are then reported as false, so the body does not walk on the
        // spot.
        animator.Enabled = !game.IsPausedByPlayer();
        if (!animator.Enabled)
        {
            return;
        }

        var playing = !game.IsPausedByScript();
        animator.Set(move_anim, playing && character.IsMoving());
        animator.Set(craft_anim, playing && character.Crafting.IsCrafting());
        animator.Set(sleep_anim, character.IsSleeping());
        animator.Set(fish_anim, character.IsFishing());
        animator.Set(ride_anim, character.IsRiding());
        animator.Set(swim_anim, character.IsSwimming());
        animator.Set(climb_anim, character.IsClimbing());

        var move = character.GetLocalMove();
        animator.Set(move_side_x, move.X);
        animator.Set(move_side_z, move.Z);
    }

    private void OnAttack(Destructible? target, bool ranged)
    {
        var weapon = character.Inventory.GetEquippedWeaponMesh();
        // A weapon's own animation wins; bare hands, a weapon without a model, or an empty name
        // fall back to attack_anim.
        var own = ranged ? weapon?.attack_ranged_anim : weapon?.attack_melee_anim;
        animator.Set(attack_speed, character.Combat.GetAttackAnimSpeed());
        animator.Fire(string.IsNullOrEmpty(own) ? attack_anim : own);
    }

    private void OnTriggerAnim(string name, float duration)
    {
        if (!string.IsNullOrEmpty(name))
        {
            animator.Fire(name);
        }
    }
}
