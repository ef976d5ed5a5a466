namespace Loomwork.Characters;

/// <summary>A way of holding oneself (swimming, carrying a bow), with the clips that lead into and out of it.</summary>
public class CharacterState : DataAsset
{
    private const float ClipFade = 0.15f;

    public enum StateType
    {
        Simple,
        Locomotion,
        Other,
    }

    /// <summary>Chooses which of the three controllers is played.</summary>
    public StateType type;

    public MotionController? rtcSimple;
    public MotionController? rtcLocomotion;
    public MotionController? rtcOther;

    public MotionClip? enterClip;
    public BoneMask? enterAvatarMask;
    public MotionClip? exitClip;
    public BoneMask? exitAvatarMask;

    public MotionController? GetRuntimeAnimatorController() => type switch
    {
        StateType.Simple => rtcSimple,
        StateType.Locomotion => rtcLocomotion,
        StateType.Other => rtcOther,
        _ => null,
    };

    public void StartState(CharacterAnimation? animation) =>
        animation?.CrossFadeGesture(enterClip, enterAvatarMask, ClipFade, ClipFade, 1);

    public void ExitState(CharacterAnimation? animation) =>
        animation?.CrossFadeGesture(exitClip, exitAvatarMask, ClipFade, ClipFade, 1);
}
