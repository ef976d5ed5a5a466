/*
 * Turns script steps into calls on SaveLoadManager and asks it whether a profile has been saved.
 * The nodes reach it through Instance and tolerate null, so without a manager the actions change
 * nothing and the condition is false. The loading actions keep running until the manager's own
 * routine has finished, since Load returns before the records are restored.
 */
using Loomwork.Variables;

namespace Loomwork.Core;

public abstract class ProfileAction : TimedAction
{
    public bool useCurrentProfile = true;
    public int selectProfile = 1;

    /// <summary>
    /// Evaluated when the action runs, so it follows a change of the active profile made before
    /// then.
    /// </summary>
    protected int Profile => useCurrentProfile ? SaveLoadManager.ActiveProfile : selectProfile;
}

public sealed class ActionSaveGame : ProfileAction
{
    protected override IEnumerator Run(SceneObject? invoker)
    {
        SaveLoadManager.Instance?.Save(Profile);
        yield return null;
    }
}

public sealed class ActionLoadGame : ProfileAction
{
    protected override IEnumerator Run(SceneObject? invoker)
    {
        SaveLoadManager.Instance?.Load(Profile);
        yield return Wait.While(static () => SaveLoadManager.IsLoading);
    }
}

/// <summary>Loads the profile that was saved last, if there is one.</summary>
public sealed class ActionLoadLastGame : TimedAction
{
    protected override IEnumerator Run(SceneObject? invoker)
    {
        SaveLoadManager.Instance?.LoadLast();
        // With no saved profile LoadLast leaves IsLoading untouched, so this waits only for a load
        // already under way.
        yield return Wait.While(static () => SaveLoadManager.IsLoading);
    }
}

[Shorthand(nameof(profile))]
public sealed class ActionCurrentProfile : InstantAction
{
    public int profile;

    protected override void Run(SceneObject? invoker) => SaveLoadManager.Instance?.SetCurrentProfile(profile);
}

[Shorthand(nameof(profile))]
public sealed class ActionDeleteProfile : InstantAction
{
    public int profile;

    protected override void Run(SceneObject? invoker) => SaveLoadManager.Instance?.DeleteProfile(profile);
}

[Shorthand(nameof(profile))]
public sealed class ConditionHasSaveGame : ICondition
{
    public NumberProperty profile = new();

    public override bool Check(SceneObject? target) =>
        SaveLoadManager.Instance?.GetProfileInfo(profile.GetInt(target)) != null;
}
