/*
 * Resolves a node's field to a Character for a given invoker: the player's, one around the
 * invoker, a fixed one, or one around an object held in a variable. GetCharacter stores each
 * result in a cache that serves both as the answer when the source names nothing and as a shortcut
 * past the search of the hierarchy.
 */
using Loomwork.Characters;
using Loomwork.Core.Hooks;
using Loomwork.Variables;

namespace Loomwork.Core;

/// <summary>A character. While its source names none, it keeps answering with the one it found last.</summary>
public sealed class TargetCharacter(TargetCharacter.Target target) : ListeningTarget
{
    public Target target = target;
    public Character? character;

    // The serial of the object round which the cached character was found.
    private long cacheInstanceID;
    private Character? cacheCharacter;

    public TargetCharacter() : this(Target.Character) { }

    public enum Target { Player, Invoker, Character, LocalVariable, GlobalVariable, ListVariable }

    protected override IVariableLocator? Variable => target switch
    {
        Target.LocalVariable => local,
        Target.GlobalVariable => global,
        Target.ListVariable => list,
        _ => null,
    };

    public Character? GetCharacter(SceneObject? invoker)
    {
        // A missing player, fixed character or variable object keeps the cached one; a missing
        // invoker, or an object with no character around it, clears it.
        cacheCharacter = target switch
        {
            Target.Player => HookPlayer.Instance is { } hook ? hook.Get<Character>() : cacheCharacter,
            Target.Invoker => invoker.Exists() ? SearchAround(invoker) : null,
            Target.Character => character.IfExists() ?? cacheCharacter,
            _ => ObjectInVariable(invoker) is { } item ? SearchAround(item) : cacheCharacter,
        };
        return cacheCharacter.IfExists();
    }

    public override string ToString() => target switch
    {
        Target.Player or Target.Invoker => target.ToString(),
        Target.Character => character.IfExists()?.Owner.Name ?? "(none)",
        _ => Variable?.ToString() ?? "(unknown)",
    };

    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => SpellOut(node, Target.Character, nameof(character));

    private Character? SearchAround(SceneObject item)
    {
        // A search that found nothing leaves the cache null, so it is repeated on the next call.
        if (item.Serial == cacheInstanceID && cacheCharacter.Exists())
            return cacheCharacter;

        cacheInstanceID = item.Serial;
        return item.GetInChildren<Character>() ?? item.GetInParents<Character>();
    }
}
