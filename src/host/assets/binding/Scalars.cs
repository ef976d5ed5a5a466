/*
 * Converts a node to a string, enumeration, primitive, vector or quaternion, chosen by the
 * requested type. ValueBinder tries this before its other readings and goes on when the result is
 * null. Vectors and quaternions call back into the binder through ContentNode.As to read their
 * numbers.
 */
using System.Globalization;

namespace Thornvale.Host;

/// <summary>Reads the values that are no classes of ours: numbers, texts, enumerations, vectors.</summary>
internal static class Scalars
{
    /// <summary>Null when the type is none of these.</summary>
    public static object? Read(ContentNode node, Type type)
    {
        if (type == typeof(string))
            return node.Text;
        // The items are combined bit by bit, so a list of flags worth 1 and 4 gives 5. A single
        // text counts as a list of one, and an empty list gives 0.
        if (type.IsEnum)
            return Enum.ToObject(type, node.Items.Aggregate(0L, (bits, item) => bits | ReadEnum(item, type)));
        if (type.IsPrimitive)
            return ReadPrimitive(node, type);
        if (type == typeof(Vector2))
            return new Vector2(ReadFloats(node, 2));
        if (type == typeof(Vector3))
            return new Vector3(ReadFloats(node, 3));
        if (type == typeof(Vector4))
            return new Vector4(ReadFloats(node, 4));
        // A text is a yaw alone. It has to be told apart first, because read as a Vector3 the one
        // number would be repeated on all three axes.
        if (type == typeof(Quaternion))
            return node.IsText ? Quaternion.FromYaw(node.As<float>()) : Quaternion.FromEuler(node.As<Vector3>());
        return null;
    }

    private static object ReadPrimitive(ContentNode node, Type type)
    {
        try
        {
            // The invariant culture makes "1.5" read the same on every machine. A number too large
            // for the type, such as 3000000000 for an int, ends in the same error as a malformed
            // one.
            return Convert.ChangeType(node.Text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            string wanted =
                type == typeof(bool) ? "true or false" : type == typeof(int) ? "a whole number" : "a number";
            throw node.Error($"expected {wanted}, not \"{node.Text}\"");
        }
    }

    private static long ReadEnum(ContentNode node, Type type) =>
        Enum.TryParse(type, node.Text, ignoreCase: true, out object? value)
            ? Convert.ToInt64(value, CultureInfo.InvariantCulture)
            : throw node.Unknown(type.Name, node.Text, Enum.GetNames(type));

    /// <summary>One number stands for all the components.</summary>
    private static float[] ReadFloats(ContentNode node, int count) =>
        node.IsText ? [.. Enumerable.Repeat(node.As<float>(), count)]
        : node.As<float[]>() is var numbers && numbers.Length == count ? numbers
        : throw node.Error($"expected {count} numbers");
}
