/*
 * Lets a clip drive an authored member of a component by carrying its value as a Vector4. For
 * finds the member, packs its present value as the resting value and pairs the slot with a
 * compiled setter, which Write runs for each pose. Setters sit in a static table, so components of
 * one type share them.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Thornvale.Host;

/// <summary>An authored member of a component: a number, a switch, a vector or a colour.</summary>
[KeptForProcess]
internal sealed class MemberSlot(Component component, Vector4 rest, Action<Component, Vector4> write)
    : Slot(component.Owner, rest)
{
    // Compiled, because setting through reflection would box a value every frame.
    private static readonly Dictionary<(Type, string), Action<Component, Vector4>> Writers = [];

    /// <param name="path">"Component.member".</param>
    public static MemberSlot? For(SceneObject target, string path)
    {
        // Null comes back unless the path has exactly one dot, component and member are found, and
        // Pack takes the present value; Rig.SlotOf then records -1.
        if (path.Split('.') is not [var typeName, var memberName]
            || target.Components.FirstOrDefault(c => ContentTypes.IsA(c, typeName)) is not { } component
            || AuthoredType.Of(component.GetType()).Find(memberName) is not { } member
            || Pack(member.Get(component)) is not { } rest)
        {
            return null;
        }

        // Keyed by the component's own type, not the name in the path, because the setter casts to
        // it.
        var key = (component.GetType(), member.Name);
        if (!Writers.TryGetValue(key, out var writer))
        {
            Writers[key] = writer = CompileWriter(component.GetType(), member);
        }

        return new MemberSlot(component, rest, writer);
    }

    public override void Write(Vector4 value) => write(component, value);

    private static Vector4? Pack(object? value) => value switch
    {
        float number => new Vector4(number),
        bool on => new Vector4(on ? 1 : 0),
        Vector2 vector => vector.AsVector4(),
        Vector3 vector => vector.AsVector4(),
        Color color => color.Rgba,
        _ => null,
    };

    private static Action<Component, Vector4> CompileWriter(Type type, AuthoredMember member)
    {
        var component = Expression.Parameter(typeof(Component));
        var value = Expression.Parameter(typeof(Vector4));
        // Goes by the type's runtime name: a float is Single, hence ToSingle. A kind added to Pack
        // needs its own To method, or this is null and building the call throws.
        var unpack =
            typeof(MemberSlot).GetMethod($"To{member.Type.Name}", BindingFlags.Static | BindingFlags.NonPublic)!;
        var assignment = Expression.Assign(
            Expression.PropertyOrField(Expression.Convert(component, type), member.Name),
            Expression.Call(unpack, value));
        return Expression.Lambda<Action<Component, Vector4>>(assignment, component, value).Compile();
    }

    private static float ToSingle(Vector4 value) => value.X;

    /// <summary>
    /// Blending leaves fractions: on over off at weight 0.25 gives 0.25, still off.
    /// </summary>
    private static bool ToBoolean(Vector4 value) => value.X >= 0.5f;

    private static Vector2 ToVector2(Vector4 value) => value.AsVector2();

    private static Vector3 ToVector3(Vector4 value) => value.AsVector3();

    private static Color ToColor(Vector4 value) => Color.From(value);
}
