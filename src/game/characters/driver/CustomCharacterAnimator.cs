using Loomwork.Characters;

namespace Thornvale;

/// <summary>Animates the survival player's model from the way the player moves.</summary>
public class CustomCharacterAnimator : CharacterAnimatorBase
{
    // Full movement reaches the controller as this number over the player's move speed.
    private const float FullMovement = 10;

    private PlayerCharacter? character;
    private CustomCharacterAnimatorEvents? animEvents;

    /// <inheritdoc cref="CharacterAnimation.GetCurrentState"/>
    public CharacterState? GetCurrentState(CharacterAnimation.Layer layer) =>
        characterAnimation?.GetCurrentState((int)layer);

    protected override bool HasCharacter => (character = character.IfExists() ?? Sibling<PlayerCharacter>()) != null;

    protected override void EquipModel(Animator model) =>
        animEvents = animEvents.IfExists() ?? model.Owner.Add<CustomCharacterAnimatorEvents>();

    protected override void WriteParameters(Animator model, Quaternion intoModel)
    {
        var player = character!;
        var movement = player.Enabled ? player.GetLocalMove() * FullMovement : Vector3.Zero;
        WriteMovement(model, intoModel * movement, player.move_speed);

        var grounded = Smooth(IsGrounded, player.IsGrounded() ? 1 : 0, 0.1f);
        model.Set(IsGrounded, player.IsSwimming() ? 1 : grounded);
        model.Set(NormalX, 0);
        model.Set(NormalY, 1);
        model.Set(NormalZ, 0);
    }
}
