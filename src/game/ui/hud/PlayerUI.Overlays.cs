namespace Thornvale;

public partial class PlayerUI
{
    private const float FlashSeconds = 1f;

    /// <summary>Seconds from any flash to the next one for hunger, thirst or frost.</summary>
    private const float FlashInterval = 3f;

    /// <summary>Flashed when the player is hurt.</summary>
    public UIPanel? damage_fx;

    /// <summary>Shown while the player is cold.</summary>
    public UIPanel? cold_fx;

    private float damage_fx_timer;
    private PlayerCharacter? watched_player;

    public void DoDamageFX()
    {
        if (damage_fx == null || !Owner.IsActive)
            return;

        damage_fx_timer = -FlashInterval;
        damage_fx.Show();
        After(FlashSeconds, () => damage_fx.Hide());
    }

    public void DoDamageFXInterval()
    {
        if (damage_fx_timer > 0f)
            DoDamageFX();
    }

    // Switching the HUD off ends the routine that would have ended the flash.
    protected override void OnDeactivate() => damage_fx?.Hide(true);

    private void UpdateOverlays(PlayerCharacter? player)
    {
        damage_fx_timer += Clock.Delta;
        if (player == null || player.IsDead())
            return;

        // In a generated world the player appears long after the HUD.
        if (player != watched_player)
            (watched_player = player).Combat.onDamaged += DoDamageFX;

        PlayerCharacterHeat? heat = PlayerCharacterHeat.Get(player_id);
        if (heat != null)
            cold_fx?.SetVisible(heat.IsCold());
        if (player.Attributes.IsDepletingHP() || heat?.IsColdDamage() == true)
            DoDamageFXInterval();
    }
}
