/*
 * Finds a sound by its path and works out its length from the WAV header, without decoding
 * samples. Load and the content reader both go through Read, which keeps one clip per name.
 */
using System.Buffers.Binary;

namespace Thornvale.Host;

/// <summary>A WAV file among the build's sounds. In content: its path, such as <c>player/chop</c>.</summary>
public sealed class SoundClip : IShared
{
    [KeptForProcess]
    private static readonly Dictionary<string, SoundClip> Known = [];

    private SoundClip(string name, string file) => (Name, File, Length) = (name, file, ReadLength(file));

    public string Name { get; }

    public string File { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public static SoundClip Load(string name) => Read(ContentNode.Of(name, "code", 0));

    public override string ToString() => Name;

    [ContentReader]
    private static SoundClip Read(ContentNode node)
    {
        if (Known.TryGetValue(node.Text, out var clip))
            return clip;

        try
        {
            // Stored only once the constructor has succeeded, so a name that failed is tried again
            // at the next request.
            return Known[node.Text] = new SoundClip(node.Text, node.AssetFile("sounds", ".wav"));
        }
        catch (IOException)
        {
            throw node.Error($"the sound {node.Text} is not a readable WAV file");
        }
    }

    private static float ReadLength(string file)
    {
        // Steps over the 12-byte RIFF header, then from chunk to chunk until the data chunk, whose
        // size is divided by the byte rate at offset 8 of the format chunk: 352800 bytes at 176400
        // a second last 2 seconds. A file that ends first throws EndOfStreamException, an
        // IOException that Read reports.
        using var reader = new BinaryReader(System.IO.File.OpenRead(file));
        reader.BaseStream.Position = 12;
        int bytesPerSecond = 1;
        while (true)
        {
            byte[] chunk = reader.ReadBytes(4);
            uint size = reader.ReadUInt32();
            if (chunk.AsSpan().SequenceEqual("data"u8))
                return size / (float)bytesPerSecond;

            if (chunk.AsSpan().SequenceEqual("fmt "u8))
                bytesPerSecond = BinaryPrimitives.ReadInt32LittleEndian(reader.ReadBytes((int)size).AsSpan(8));
            else
                reader.BaseStream.Position += size + size % 2;
        }
    }
}
