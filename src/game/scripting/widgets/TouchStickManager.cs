using Loomwork.Characters;

namespace Loomwork.Core;

/// <summary>Owns the on-screen stick, and shows it while the player who reads it can be steered.</summary>
public sealed class TouchStickManager : Singleton<TouchStickManager>
{
    public const string RESOURCE_PATH = "Loomwork/Input/TouchStick";

    /// <summary>Makes every scripted player steer by the stick.</summary>
    public static bool FORCE_USAGE;

    private TouchStick? touchStick;
    private int? readInFrame;

    public Vector2 GetDirection(PlayerCharacter? player)
    {
        if (!player.Exists() || !touchStick.Exists())
            return Vector2.Zero;

        readInFrame = Clock.Frame;
        SetVisibility(player.IsControllable());
        return player.IsControllable() ? touchStick.GetDirection() : Vector2.Zero;
    }

    public void SetVisibility(bool visible) => touchStick.IfExists()?.Owner.SetActive(visible);

    protected override void OnCreate()
    {
        var template = DatabaseGeneral.Load().prefabTouchstick ?? Content.Load<Template>(RESOURCE_PATH);
        touchStick = template.Create(parent: Owner).GetInChildren<TouchStick>(includeInactive: true);
    }

    // The stick outlasts scenes and players, and goes away once nobody reads it any more.
    protected override void OnFrame()
    {
        if (Clock.Frame == readInFrame + 2)
            SetVisibility(false);
    }
}
