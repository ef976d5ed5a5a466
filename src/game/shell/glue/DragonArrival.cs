using Loomwork.Core;

namespace Thornvale;

/// <summary>Runs the actions on its object when the dragon reports that it has arrived.</summary>
public class DragonArrival : Behaviour
{
    public void OnArrival() => RequireSibling<Actions>().Execute();
}
