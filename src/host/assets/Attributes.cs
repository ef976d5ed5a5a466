namespace Thornvale.Host;

/// <summary>Lets content set, and copies carry, a property or a private field. Public fields need no mark.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public field as run-time state: content cannot set it and copies do not carry it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuntimeAttribute : Attribute;

/// <summary>
/// Names the member that takes the value when content gives this type a text or a list in place of a map.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class ShorthandAttribute(string member) : Attribute
{
    public string Member { get; } = member;
}

/// <summary>
/// Marks the static method that reads its type from a <see cref="ContentNode"/>, in place of field binding.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ContentReaderAttribute : Attribute;

/// <summary>
/// Marks the static method that spells out the short forms of its class and of the subclasses: it takes the
/// <see cref="ContentNode"/> as written and returns the one whose fields are then bound.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class LonghandAttribute : Attribute;

/// <summary>Something that copies of an object refer to rather than duplicate: an asset, a mesh, a curve.</summary>
public interface IShared;

/// <summary>Checks or completes itself once it, and everything else in its file, has been read.</summary>
public interface ISelfChecking
{
    /// <summary>Throws <see cref="ContentNode.Error"/> for what is wrong.</summary>
    void Check(ContentNode source);
}
