using System.Formats.Nrbf;

namespace Thornvale.Host;

/// <summary>
/// Writes an object graph in the Remoting Binary Format (MS-NRBF) and reads it back. The graph is made of the public
/// fields of <typeparamref name="T"/> and of the <see cref="SerializableAttribute"/> types that they declare. Reading
/// follows those declarations, never the file, so no other type is built and the nesting is fixed.
/// </summary>
public static class NrbfCodec<T> where T : class
{
    private static readonly NrbfShape Root = NrbfShape.Of(typeof(T));

    public static byte[] Encode(T graph)
    {
        var bytes = new MemoryStream();
        using var writer = new NrbfWriter(bytes);
        writer.WriteGraph((ObjectShape)Root, graph, typeof(T).Assembly.GetName().Name!);
        return bytes.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are anything but one graph of this type.</exception>
    public static T Decode(byte[] bytes)
    {
        try
        {
            SerializationRecord root = NrbfDecoder.Decode(new MemoryStream(bytes));
            return (T)Root.Read(root, new NrbfBudget(bytes.Length));
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoder reports damage through half a dozen exception types; callers need only one.
            throw new InvalidDataException($"Not a {typeof(T).Name}: {error.Message}", error);
        }
    }
}
