/*
 * Makes a character jump, or loads a scene after noting where the player is to stand in it. The
 * jump runs as a coroutine that the step waits on, while the load is asked for in a single call.
 */
using Loomwork.Characters;
using Loomwork.Variables;

namespace Loomwork.Core;

public sealed class ActionCharacterJump : TimedAction
{
    public TargetCharacter target = new(TargetCharacter.Target.Player);
    public bool overrideJumpForce;
    public NumberProperty jumpForce = new(10);

    protected override IEnumerator Run(SceneObject? invoker)
    {
        if (target.GetCharacter(invoker) is not { } character)
            yield break;

        float force = overrideJumpForce ? jumpForce.GetValue(invoker) : character.characterLocomotion.jumpForce;
        yield return character.DelayJump(0, force);
    }
}

/// <summary>Loads a scene and says where in it the player stands.</summary>
public sealed class ActionLoadScenePlayer : InstantAction
{
    public StringProperty sceneName = new("");
    public Vector3 playerPosition;
    /// <summary>
    /// A default Quaternion is all zeros, which is no rotation, so the field starts from the
    /// identity.
    /// </summary>
    public Quaternion playerRotation = Quaternion.Identity;

    protected override void Run(SceneObject? invoker)
    {
        // Set before the load is asked for, so that the place is already known when the new scene
        // comes up.
        PlayerCharacter.ON_LOAD_SCENE_DATA = new Character.OnLoadSceneData(playerPosition, playerRotation);
        Scenes.Load(sceneName.GetValue(invoker) ?? "");
    }
}
