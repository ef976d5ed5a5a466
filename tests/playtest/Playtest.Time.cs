namespace Thornvale.Testing;

public sealed partial class Playtest
{
    /// <summary>Lets game hours go by, about one in a second, while the player is kept fed and warm.</summary>
    public void PassHours(float hours)
    {
        float end = Record.GetTotalTime() + hours;
        TheGame.Get().SetGameSpeedMultiplier(3600 / GameData.Get().game_time_mult);
        RunUntil(Rested, seconds: hours + 5);
        TheGame.Get().SetGameSpeedMultiplier(1);
        Step();

        bool Rested()
        {
            foreach (AttributeData attribute in Player.Attributes.attributes)
                Player.Attributes.SetAttribute(attribute.type, attribute.max_value);
            return Record.GetTotalTime() >= end;
        }
    }
}
