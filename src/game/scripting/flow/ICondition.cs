namespace Loomwork.Core;

/// <summary>A test of a clause. Override the simplest form that has what the test needs.</summary>
public abstract class ICondition : Behaviour
{
    public virtual bool Check() => true;

    public virtual bool Check(SceneObject? target) => Check();

    public virtual bool Check(SceneObject? target, params object[] parameters) => Check(target);
}

/// <summary>Passes when all its tests do. Those after a failing one are not run.</summary>
public sealed class IConditionsList : Behaviour
{
    public ICondition?[] conditions = [];

    public bool Check(SceneObject? invoker = null, params object[] parameters)
    {
        foreach (var condition in conditions)
        {
            if (condition.Exists() && !condition.Check(invoker, parameters))
                return false;
        }

        return true;
    }

    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.NodeList<ICondition>(node, nameof(conditions));
}
