/*
 * Seats the player on an animal and keeps the two together until one of them ends the ride.
 * RideAnimal takes movement and collider away, OnFrame then copies the animal's seat and heading,
 * and StopRide gives everything back. The flag and the animal are set and cleared together, but
 * the flag outlives a destroyed animal, and that is how OnFrame knows it must still dismount.
 */
namespace Thornvale;

/// <summary>Keeps the player in the saddle of an <see cref="AnimalRide"/>, which does the steering.</summary>
public class PlayerCharacterRide : PlayerModule
{
    private const float MountRange = 2f;

    private bool is_riding;
    private AnimalRide? riding_animal;

    public void RideNearest() => RideAnimal(AnimalRide.GetNearest(Owner.Position, MountRange));

    public void RideAnimal(AnimalRide? animal)
    {
        // Movement must be enabled on mounting, so that the EnableMovement in StopRide pairs with
        // the DisableMovement below.
        if (is_riding || !character.IsMovementEnabled() || !animal.Exists())
            return;

        (is_riding, riding_animal) = (true, animal);
        character.SetDoingAction(true);
        character.DisableMovement();
        character.DisableCollider();
        Owner.Position = animal.GetRideRoot();
        animal.SetRider(character);
    }

    public void StopRide()
    {
        if (!is_riding)
            return;

        GetAnimal()?.StopRide();
        (is_riding, riding_animal) = (false, null);
        character.SetDoingAction(false);
        character.EnableMovement();
        character.EnableCollider();
    }

    public bool IsRiding() => is_riding;

    public AnimalRide? GetAnimal() => riding_animal.IfExists();

    protected override void OnFrame()
    {
        if (!is_riding || !character.IsInPlay)
            return;

        // GetAnimal gives null once the animal is destroyed, so a vanished mount and a dead one
        // both release the player.
        if (GetAnimal() is not { } animal || animal.IsDead())
        {
            StopRide();
            return;
        }

        Owner.Position = animal.GetRideRoot();
        Owner.Rotation = Quaternion.LookAlong(animal.Owner.Forward);
        character.FaceTorward(Owner.Position + animal.Owner.Forward);

        if (character.IsControlsEnabled() && character.Controls is { } controls
            && (controls.IsPressJump() || controls.IsPressAction() || controls.IsPressUICancel()))
        {
            StopRide();
        }
    }
}
