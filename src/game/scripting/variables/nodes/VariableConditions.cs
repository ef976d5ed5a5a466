/*
 * Conditions that test a variable or a list and answer true or false. Check of ConditionVariable
 * leads to Compare; its generic subclass fetches both sides as T and leaves the verdict to
 * AreEqual, which colours and vectors override to allow a small distance. Objects and numbers
 * implement Compare themselves, since they fetch their two sides in another way. The last two
 * conditions stand apart and look at a list's length or search it for an object.
 */
using Loomwork.Core;

namespace Loomwork.Variables;

/// <summary>
/// Compares a variable with a value. Only numbers use <see cref="comparison"/>; the rest test equality.
/// </summary>
public abstract class ConditionVariable : ICondition
{
    public VariableProperty variable = new();
    public Comparison comparison;

    public enum Comparison { Equal, EqualInteger, Less, LessOrEqual, Greater, GreaterOrEqual }

    /// <summary>
    /// The checked object also serves as the invoker for which both sides are looked up.
    /// </summary>
    public sealed override bool Check(SceneObject? target) => Compare(target);

    /// <summary>Colours and vectors this close together are equal.</summary>
    protected static bool IsTiny(float squaredDistance) => squaredDistance < Maths.Tiny * Maths.Tiny;

    protected abstract bool Compare(SceneObject? target);
}

public abstract class ConditionVariable<TProperty, T> : ConditionVariable where TProperty : BaseProperty<T>, new()
{
    public TProperty compareTo = new();

    protected sealed override bool Compare(SceneObject? target) =>
        AreEqual(variable.Get<T>(target), compareTo.GetValue(target));

    /// <summary>
    /// The default comparer accepts nulls: two nulls are equal, a null and a value are not.
    /// </summary>
    protected virtual bool AreEqual(T? a, T? b) => EqualityComparer<T>.Default.Equals(a, b);
}

public sealed class ConditionVariableBool : ConditionVariable<BoolProperty, bool>;

public sealed class ConditionVariableString : ConditionVariable<StringProperty, string>;

public sealed class ConditionVariableSprite : ConditionVariable<SpriteProperty, Sprite>;

public sealed class ConditionVariableTexture2D : ConditionVariable<Texture2DProperty, Sprite>;

public sealed class ConditionVariableColor : ConditionVariable<ColorProperty, Color>
{
    /// <summary>
    /// Alpha counts too, since all four components enter the distance. The distance stays squared
    /// because IsTiny squares its limit to match.
    /// </summary>
    protected override bool AreEqual(Color a, Color b) => IsTiny(Vector4.DistanceSquared(a.Rgba, b.Rgba));
}

public sealed class ConditionVariableVector2 : ConditionVariable<Vector2Property, Vector2>
{
    protected override bool AreEqual(Vector2 a, Vector2 b) => IsTiny(Vector2.DistanceSquared(a, b));
}

public sealed class ConditionVariableVector3 : ConditionVariable<Vector3Property, Vector3>
{
    protected override bool AreEqual(Vector3 a, Vector3 b) => IsTiny(Vector3.DistanceSquared(a, b));
}

public sealed class ConditionVariableGameObject : ConditionVariable
{
    public TargetGameObject compareTo = new();

    protected override bool Compare(SceneObject? target) =>
        variable.GetObject(target) == compareTo.GetGameObject(target);
}

public sealed class ConditionVariableNumber : ConditionVariable
{
    public NumberProperty compareTo = new();

    protected override bool Compare(SceneObject? target)
    {
        // Fetched untyped and then converted, so null counts as 0 and the text "2.5" as 2.5; text
        // that is no number throws.
        float a = VariableNum.ToNumber(variable.Get(target));
        float b = compareTo.GetValue(target);
        // Equal scales its tolerance: around 1,000,000 it is about 1, so 1,000,000 and 1,000,000.5
        // are equal, while around 1 it is about 0.000001. Its fixed minimum lets two zeros pass
        // the strict less-than. EqualInteger rounds both sides first, so 1.6 equals 2.4. The
        // ordering cases allow no tolerance.
        return comparison switch
        {
            Comparison.Equal => AboutEqual(a, b),
            Comparison.EqualInteger => Maths.RoundToInt(a) == Maths.RoundToInt(b),
            Comparison.Less => a < b,
            Comparison.LessOrEqual => a <= b,
            Comparison.Greater => a > b,
            Comparison.GreaterOrEqual => a >= b,
            _ => false,
        };
    }

    // Relative to the larger of the two, so that a number near 0 equals only what is nearer still.
    private static bool AboutEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);
}

public sealed class ConditionListVariableCount : ICondition
{
    public HelperListVariable listVariable = new();
    public Comparison comparison;
    public int count;

    public enum Comparison { Equals, Different, LessThan, GreaterThan }

    /// <summary>
    /// A missing list has no count and fails whatever the comparison, Different included. An empty
    /// list is compared with length 0, so Equals with a count of 0 holds.
    /// </summary>
    public override bool Check(SceneObject? target) =>
        listVariable.GetListVariables(target)?.variables.Count is { } length && comparison switch
        {
            Comparison.Equals => length == count,
            Comparison.Different => length != count,
            Comparison.LessThan => length < count,
            Comparison.GreaterThan => length > count,
            _ => false,
        };
}

public sealed class ConditionGameObjectInList : ICondition
{
    public HelperListVariable listVariables = new();
    public TargetGameObject containsObject = new();

    /// <summary>
    /// A wanted object that resolves to null ends the check with false, so empty elements cannot be
    /// searched for. A list of another type is refused before its elements are looked at.
    /// </summary>
    public override bool Check(SceneObject? target) =>
        containsObject.GetGameObject(target) is { } wanted
        && listVariables.GetListVariables(target) is { type: Variable.DataType.GameObject } list
        && list.variables.Any(element => element.Get() == wanted);
}
