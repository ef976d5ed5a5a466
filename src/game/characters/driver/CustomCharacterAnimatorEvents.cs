namespace Thornvale;

/// <summary>
/// Takes the events of the clips that the player shares with the scripting layer's characters. The player's steps
/// raise nothing and no clip holds the player in place, so each is let pass.
/// </summary>
public class CustomCharacterAnimatorEvents : Behaviour
{
    public void Event_KeepPosition(float timeout)
    {
    }

    public void Event_KeepMovement(float timeout)
    {
    }

    public void Event_LeftStep(ClipEvent step)
    {
    }

    public void Event_RightStep(ClipEvent step)
    {
    }

    public void Event_BothSteps(ClipEvent step)
    {
    }
}
