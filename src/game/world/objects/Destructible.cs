namespace Thornvale;

public enum AttackGroup
{
    Neutral = 0,
    Ally = 10,
    Enemy = 20,
    CantAttack = 50,
}

/// <summary>Hit points for a world object, and what happens when they run out.</summary>
public partial class Destructible : Behaviour
{
    /// <summary>Hits and deaths farther than this from the camera's target make no effect or sound.</summary>
    private const float EffectRange = 20f;

    /// <summary>The authored value is also the maximum.</summary>
    public int hp = 100;

    /// <summary>Taken off every hit, which still costs at least 1.</summary>
    public int armor;

    /// <summary>Above 0.01 the object regains one point per game hour, whatever the value.</summary>
    public float hp_regen;

    public AttackGroup attack_group = AttackGroup.Neutral;
    public GroupData? team_group;

    /// <summary>The kind of item that an attacker must have equipped.</summary>
    public GroupData? required_item;
    public bool attack_melee_only = true;

    /// <summary>Added to an attacker's reach.</summary>
    public float hit_range = 1f;

    /// <summary>Given in full to every player.</summary>
    public int xp;
    public SData[] loots = [];

    public bool shake_on_hit = true;

    /// <summary>Seconds from death until the object goes.</summary>
    public float destroy_delay;

    /// <summary>Where attackers aim.</summary>
    public SceneObject? attack_center;

    /// <summary>Shown once the object is damaged.</summary>
    public Template? hp_bar;
    public Template? hit_fx;
    public Template? death_fx;
    public SoundClip? hit_sound;
    public SoundClip? death_sound;

    public Action<Character>? onDamagedByCharacter;
    public Action<PlayerCharacter>? onDamagedByPlayer;
    public Action? onDamaged;
    public Action? onDeath;

    private bool dead;
    private Selectable select = null!;
    private UniqueID unique_id = null!;
    private int max_hp;
    private float hp_regen_val;
    private HPBar? hbar;

    public static Destructible? GetNearestAutoAttack(PlayerCharacter character, Vector3 pos, float range = 999f) =>
        Selectable.GetNearestWhere(pos, range, character.Combat, static (select, combat) =>
            select.GetDestructible() is { } target && combat.CanAutoAttack(target))?.GetDestructible();

    public static Destructible? GetNearest(Vector3 pos, float range = 999f) =>
        Selectable.GetNearestWhere(pos, range, 0, static (select, _) => select.GetDestructible() != null)
            ?.GetDestructible();

    public void TakeDamage(Character attacker, int damage) => TakeHit(damage, attacker, onDamagedByCharacter);

    public void TakeDamage(PlayerCharacter? attacker, int damage) => TakeHit(damage, attacker, onDamagedByPlayer);

    public void TakeDamage(int damage) => TakeHit<object>(damage, null, null);

    /// <summary>Lowers the hit points, but never kills.</summary>
    public void ApplyDamage(int damage)
    {
        if (dead)
            return;

        SetHp(hp - Math.Max(damage - armor, 1));
        if (shake_on_hit)
            ShakeFX(1f, 0.2f);
        ShowEffect(hit_fx, hit_sound);
        onDamaged?.Invoke();
    }

    public void Heal(int value)
    {
        if (!dead)
            SetHp(Math.Min(hp + value, max_hp));
    }

    public string GetUID() => unique_id.unique_id;

    public bool HasUID() => unique_id.HasUID();

    public string GetHpUID() => unique_id.GetSubUID("hp");

    public bool IsDead() => dead;

    public int GetMaxHP() => max_hp;

    public Selectable GetSelectable() => select;

    public Vector3 GetCenter() => attack_center.IfExists()?.Position ?? Owner.Position + Vector3.Up * 0.1f;

    public bool CanBeAttacked() => attack_group != AttackGroup.CantAttack && !dead;

    public bool CanAttackRanged() => CanBeAttacked() && !attack_melee_only;

    protected override void OnWake()
    {
        select = RequireSibling<Selectable>();
        unique_id = RequireSibling<UniqueID>();
        max_hp = hp;
    }

    protected override void OnFirstFrame()
    {
        PlayerData save = PlayerData.Get();
        if (save.IsObjectRemoved(GetUID()))
        {
            Owner.DestroyLater();
            return;
        }

        // Spelt out here, since a cache of sub-ids on every tree of the world would be wasted.
        if (HasUID() && save.unique_ids.TryGetValue(GetUID() + "_hp", out int saved))
            hp = saved;
    }

    protected override void OnFrame()
    {
        if (is_shaking)
            Shake();
        if (dead || hp >= max_hp)
        {
            // Whole and still: nothing to do until it is hit or shaken.
            IdleFrames = !is_shaking;
            return;
        }

        if (hp >= 1 && hp_bar != null && !hbar.Exists())
        {
            hbar = hp_bar.Create(parent: Owner).Require<HPBar>();
            hbar.target = this;
        }

        if (hp_regen > 0.01f)
            Regenerate();
    }

    private void TakeHit<T>(int damage, T? attacker, Action<T>? on_damaged_by)
    {
        if (dead)
            return;

        ApplyDamage(damage);
        if (attacker != null)
            on_damaged_by?.Invoke(attacker);
        if (hp <= 0)
            Kill();
    }

    private void SetHp(int value)
    {
        hp = value;
        IdleFrames = false;
        PlayerData.Get().SetCustomInt(GetHpUID(), hp);
    }

    private void Regenerate()
    {
        hp_regen_val += TheGame.Get().GetFrameHours();
        if (hp_regen_val >= 1f)
        {
            hp_regen_val -= 1f;
            hp++;
        }
    }

    private void ShowEffect(Template? effect, SoundClip? sound)
    {
        if (!select.IsActive() || !select.IsNearCamera(EffectRange))
            return;

        effect?.Create(Owner.Position, Quaternion.Identity);
        TheAudio.Play("destruct", sound);
    }
}
