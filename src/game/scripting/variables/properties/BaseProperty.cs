/*
 * Lets a field be either a constant or a variable that is looked up at the moment of reading.
 * GetValue follows optionIndex: it returns the stored value, or asks the matching helper and casts
 * the answer to T. Local and list lookups also need the invoker, because the holder of the
 * variable may depend on who runs the node. The sealed classes fix T and give the constant that a
 * new property starts with, and SpellOut turns the short content forms into the full one.
 */
using Loomwork.Core;

namespace Loomwork.Variables;

/// <summary>
/// A node's field that holds a constant or reads a variable. In content: just the value, or <c>{ global: score }</c>,
/// <c>{ local: count of Crate }</c>, <c>{ list: Next of Crates }</c>.
/// </summary>
public abstract class BaseProperty
{
    /// <summary>
    /// Starts as Value, the first option, so a new property is a constant until told otherwise.
    /// </summary>
    public OPTION optionIndex;

    // Made on demand: most properties are constants.
    public HelperGlobalVariable? global;
    public HelperLocalVariable? local;
    public HelperGetListVariable? list;

    public enum OPTION { Value, UseGlobalVariable, UseLocalVariable, UseListVariable }

    /// <summary>
    /// Names only the source for variables, since their value cannot be looked up here without an
    /// invoker.
    /// </summary>
    public override string ToString() => optionIndex switch
    {
        OPTION.Value => GetValueName(),
        OPTION.UseGlobalVariable => "(Global Variable)",
        OPTION.UseLocalVariable => "(Local Variable)",
        OPTION.UseListVariable => "(List Variable)",
        _ => "unknown",
    };

    protected abstract string GetValueName();

    /// <summary>
    /// A bare value such as 5 is not a map, so it is first put under "value". A map goes on as it
    /// is, and the pairs tie each helper's key to the option it stands for.
    /// </summary>
    [Longhand]
    private static ContentNode SpellOut(ContentNode node) => ShortForms.Choose(
        node.IsMap ? node : node.Under("value"),
        nameof(optionIndex),
        (nameof(global), OPTION.UseGlobalVariable),
        (nameof(local), OPTION.UseLocalVariable),
        (nameof(list), OPTION.UseListVariable));
}

public abstract class BaseProperty<T>(T? value) : BaseProperty
{
    public T? value = value;

    /// <exception cref="InvalidCastException">
    /// The variable holds another type, or is missing where none cannot be.
    /// </exception>
    public T? GetValue(SceneObject? invoker) => optionIndex switch
    {
        OPTION.Value => value,
        OPTION.UseGlobalVariable => VariableBase.Cast<T>(global?.Get()),
        OPTION.UseLocalVariable => VariableBase.Cast<T>(local?.Get(invoker)),
        OPTION.UseListVariable => VariableBase.Cast<T>(list?.Get(invoker)),
        _ => default,
    };

    /// <summary>
    /// Constants and globals read the same as with an invoker. A list whose target is the invoker
    /// finds no holder, so the cast then receives null.
    /// </summary>
    public T? GetValue()
    {
        Log.Warning("A property was read without an invoker, so variables on the invoker cannot be found.");
        return GetValue(null);
    }

    protected override string GetValueName() => value.Exists() ? Variable.TextOf(value) : "(none)";
}

public sealed class BoolProperty(bool value) : BaseProperty<bool>(value)
{
    public BoolProperty() : this(false) { }
}

public sealed class NumberProperty(float value) : BaseProperty<float>(value)
{
    public NumberProperty() : this(0) { }

    /// <summary>Rounds down.</summary>
    public int GetInt(SceneObject? invoker) => Maths.FloorToInt(GetValue(invoker));
}

public sealed class StringProperty(string? value) : BaseProperty<string>(value)
{
    public StringProperty() : this(null) { }
}

public sealed class ColorProperty(Color value) : BaseProperty<Color>(value)
{
    public ColorProperty() : this(Color.Clear) { }
}

public sealed class Vector2Property(Vector2 value) : BaseProperty<Vector2>(value)
{
    public Vector2Property() : this(Vector2.Zero) { }
}

public sealed class Vector3Property(Vector3 value) : BaseProperty<Vector3>(value)
{
    public Vector3Property() : this(Vector3.Zero) { }
}

public sealed class GameObjectProperty(SceneObject? value) : BaseProperty<SceneObject>(value)
{
    public GameObjectProperty() : this(null) { }
}

public sealed class SpriteProperty(Sprite? value) : BaseProperty<Sprite>(value)
{
    public SpriteProperty() : this(null) { }
}

/// <summary>
/// Carries a Sprite, just as SpriteProperty does, so both accept the same values.
/// </summary>
public sealed class Texture2DProperty(Sprite? value) : BaseProperty<Sprite>(value)
{
    public Texture2DProperty() : this(null) { }
}
