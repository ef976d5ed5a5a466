namespace Thornvale;

/// <summary>The names of the player's animations that actions play; empty without an animation module.</summary>
public static class ActionAnims
{
    extension(PlayerCharacter character)
    {
        public string TakeAnim => character.Animation?.take_anim ?? "";

        public string DigAnim => character.Animation?.dig_anim ?? "";

        public string WaterAnim => character.Animation?.water_anim ?? "";

        /// <summary>Reaches out to a point, which keeps the player busy for a moment, and then acts.</summary>
        public void ReachFor(Vector3 point, Action done)
        {
            const float Seconds = 0.5f;
            character.TriggerAnim(character.TakeAnim, point, 0f);
            character.TriggerAction(Seconds, done);
        }
    }
}
