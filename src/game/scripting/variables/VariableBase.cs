/*
 * Typed boxes hold a variable's value behind one untyped face. Code that knows just VariableBase
 * reads and writes through Boxed, while typed code uses Get and Set of VariableGeneric<T>. A write
 * through Boxed passes Cast<T>, which rejects a value of the wrong type, except in VariableNum,
 * which converts instead. The sealed classes pair a C# type with a DataType, which CanSave
 * consults through GetDataType, and their parameterless constructors supply the starting value.
 */
using System.Globalization;
using DataType = Loomwork.Variables.Variable.DataType;

namespace Loomwork.Variables;

/// <summary>Holds a variable's value of one type.</summary>
public abstract class VariableBase
{
    public const string NAME = "Null";

    internal abstract object? Boxed { get; set; }

    /// <summary>
    /// Tests a contiguous range, so the answer rests on the order in which DataType declares its
    /// members: one placed between String and Sprite becomes savable.
    /// </summary>
    public static bool CanSaveType(DataType type) => type is >= DataType.String and <= DataType.Sprite;

    public virtual bool CanSave() => CanSaveType(GetDataType());

    public virtual DataType GetDataType() => DataType.Null;

    /// <summary>Unboxes a variable's value. None is fine for a reference type and a cast error for any other.</summary>
    internal static T? Cast<T>(object? value) =>
        value is T || (value == null && !typeof(T).IsValueType)
            ? (T?)value
            : throw new InvalidCastException($"A variable's value ({Variable.TextOf(value)}) is no {typeof(T).Name}.");
}

public abstract class VariableGeneric<T>(DataType type, T? value) : VariableBase
{
    public new const string NAME = "Generic";

    public T? value = value;

    internal override object? Boxed
    {
        get => value;
        // Here value is the incoming object, not the field. Null passes for a string, Sprite or
        // SceneObject but throws for a bool, Color or vector, and the old value then stays.
        set => this.value = Cast<T>(value);
    }

    public T? Get() => value;

    public void Set(T? value) => this.value = value;

    public override DataType GetDataType() => type;
}

public sealed class VariableStr(string? value) : VariableGeneric<string>(DataType.String, value)
{
    public new const string NAME = "String";

    public VariableStr() : this(null) { }
}

public sealed class VariableNum(float value) : VariableGeneric<float>(DataType.Number, value)
{
    public new const string NAME = "Number";

    public VariableNum() : this(0) { }

    internal override object? Boxed
    {
        // Replaces the setter alone; the getter is inherited. Cast<float> would refuse a boxed
        // int, whereas ToNumber turns 3 into 3f, the text "1.5" into 1.5f and null into 0. Text
        // that is no number throws before Set runs.
        set => Set(ToNumber(value));
    }

    /// <summary>Takes a number of any width, a numeric text, or none as 0.</summary>
    internal static float ToNumber(object? value) => Convert.ToSingle(value, CultureInfo.InvariantCulture);
}

public sealed class VariableBol(bool value) : VariableGeneric<bool>(DataType.Bool, value)
{
    public new const string NAME = "Bool";

    public VariableBol() : this(false) { }
}

public sealed class VariableCol(Color value) : VariableGeneric<Color>(DataType.Color, value)
{
    public new const string NAME = "Color";

    public VariableCol() : this(Color.White) { }
}

public sealed class VariableVc2(Vector2 value) : VariableGeneric<Vector2>(DataType.Vector2, value)
{
    public new const string NAME = "Vector2";

    public VariableVc2() : this(Vector2.Zero) { }
}

public sealed class VariableVc3(Vector3 value) : VariableGeneric<Vector3>(DataType.Vector3, value)
{
    public new const string NAME = "Vector3";

    public VariableVc3() : this(Vector3.Zero) { }
}

/// <summary>
/// Holds a Sprite just as VariableSpr does; the DataType tells the two apart.
/// </summary>
public sealed class VariableTxt(Sprite? value) : VariableGeneric<Sprite>(DataType.Texture2D, value)
{
    public new const string NAME = "Texture2D";

    public VariableTxt() : this(null) { }
}

public sealed class VariableSpr(Sprite? value) : VariableGeneric<Sprite>(DataType.Sprite, value)
{
    public new const string NAME = "Sprite";

    public VariableSpr() : this(null) { }
}

public sealed class VariableObj(SceneObject? value) : VariableGeneric<SceneObject>(DataType.GameObject, value)
{
    public new const string NAME = "Game Object";

    public VariableObj() : this(null) { }
}
