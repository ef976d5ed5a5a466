namespace Thornvale;

/// <summary>Sits on the model of an equipped item and says how its wielder attacks.</summary>
public class EquipItem : Behaviour
{
    public ItemData? data;

    /// <summary>The playback speed of <see cref="attackClip"/>.</summary>
    public float attackSpeed = 1f;
    public MotionClip? attackClip;
    public string attack_melee_anim = "Attack";
    public string attack_ranged_anim = "Shoot";

    /// <summary>Combat uses the two times below in place of its own.</summary>
    public bool override_timing;

    /// <summary>Seconds from the start of an attack to its first strike.</summary>
    public float attack_windup = 0.7f;

    /// <summary>Seconds from the last strike to the end of the attack.</summary>
    public float attack_windout = 0.4f;

    public SceneObject? child_left;
    public SceneObject? child_right;
    public EquipAttach? target;
    public EquipAttach? target_left;
    public EquipAttach? target_right;

    /// <summary>The local scale at the first frame.</summary>
    public Vector3 start_scale { get; private set; }

    /// <summary>The wearer. A model made during play has no authored target, but hangs on the wearer's bones.</summary>
    public PlayerCharacter? GetCharacter() =>
        target.IfExists()?.GetCharacter() ?? Owner.GetInParents<PlayerCharacter>();

    protected override void OnFirstFrame() => start_scale = Owner.LocalScale;
}
