namespace Thornvale;

/// <summary>Puts the player to bed and saves the game.</summary>
public class ActionSleep : SAction
{
    // Gains per game hour asleep.
    public float sleep_hp_hour;
    public float sleep_hunger_hour;
    public float sleep_thirst_hour;
    public float sleep_hapiness_hour;

    /// <summary>How much faster the game runs while the player sleeps.</summary>
    public float sleep_speed_mult = 8f;

    public override void DoAction(PlayerCharacter character, Selectable select)
    {
        if (select.Sibling<Construction>() == null)
            return;

        character.Owner.Position = select.Owner.Position;
        character.FaceTorward(select.Owner.Position + select.Owner.Forward); // head on the pillow
        character.Sleep(this);
        if (TheGame.Get().Save())
            Notifications.Show("存档成功");
    }
}
