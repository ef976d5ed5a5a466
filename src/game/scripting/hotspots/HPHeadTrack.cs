/*
 * Adds a sensor of the chosen radius to the hotspot, and turns the head tracker of a listed
 * character on when its collider enters and off when it leaves.
 */
using Loomwork.Characters;

namespace Loomwork.Core;

/// <summary>Makes chosen characters look at the hotspot while they are near.</summary>
public sealed class HPHeadTrack : IHPBehaviour<HPHeadTrack.Data>, ITriggerEnter, ITriggerExit
{
    private const float HEAD_SPEED = 0.5f;
    private const float ReleaseSpeed = 0.15f;

    void ITriggerEnter.OnTriggerEntered(Collider other) => TrackerOf(other)?.Track(Owner, HEAD_SPEED);

    void ITriggerExit.OnTriggerLeft(Collider other) => TrackerOf(other)?.Untrack(ReleaseSpeed);

    protected override void Initialize() => AddSensor(data.radius);

    /// <summary>
    /// Characters are looked up anew on each contact, and the first entry whose object owns the
    /// collider wins. A collider on a child object of the character does not match.
    /// </summary>
    private CharacterHeadTrack? TrackerOf(Collider other)
    {
        foreach (var entry in data.characters)
        {
            if (entry.GetCharacter(Owner) is { } character && character.Owner == other.Owner)
                return character.GetHeadTracker();
        }

        return null;
    }

    public sealed class Data : IData
    {
        public List<TargetCharacter> characters = [];
        public float radius = 5;
    }
}
