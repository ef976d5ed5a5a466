namespace Thornvale;

/// <summary>Lets the player jump: for a moment an upward speed takes the place of the fall.</summary>
public class PlayerCharacterJump : PlayerModule
{
    /// <summary>Units per second upward.</summary>
    public float jump_power = 10f;

    /// <summary>Seconds for which that speed holds.</summary>
    public float jump_duration = 0.2f;

    public SoundClip? jump_audio;

    public Action? onJump;

    private float jump_timer;

    public void Jump()
    {
        if (IsJumping() || !character.IsGrounded() || character.IsDoingAction()
            || character.IsRiding() || character.IsSwimming())
        {
            return;
        }

        character.SetFallVect(Vector3.Up * jump_power);
        jump_timer = jump_duration;
        TheAudio.Play("character", jump_audio);
        onJump?.Invoke();
    }

    public bool IsJumping() => jump_timer > 0;

    public float GetJumpTimer() => jump_timer;

    protected override void OnFrame()
    {
        if (character.IsInPlay)
            jump_timer -= Clock.Delta;
    }
}
