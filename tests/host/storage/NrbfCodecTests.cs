/*
 * Tests that NrbfCodec writes object graphs in .NET's binary format, reads them back and refuses
 * foreign or damaged input. Results are compared as JSON and also read with the platform's
 * NrbfDecoder, so the codec is not checked against itself alone. Several tests encode a Farm,
 * change the bytes and decode them again; input that cannot be read must end in an
 * InvalidDataException. The nested types at the end are the fixture, and their names and field
 * order are part of what is checked.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Text.Json;

namespace Thornvale.Host.Tests;

public class NrbfCodecTests
{
    /// <summary>
    /// The fixture types hold fields, which JSON skips by default. Without this option both sides
    /// would be written as empty objects and always compare equal.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>
    /// No member has the value 0, so a season that was lost in reading is not mistaken for a real
    /// one.
    /// </summary>
    public enum Season
    {
        Spring = 2,
        Autumn = 40,
    }

    [Fact]
    public void A_graph_comes_back_equal_and_its_maps_keep_their_order()
    {
        Farm farm = NewFarm();
        // A Dictionary reuses the freed slot, so "north" is listed before the older "west"; the
        // copy must keep that order.
        farm.barns.Remove("east");
        farm.barns["north"] = new Barn { name = "谷仓" };

        Farm read = NrbfCodec<Farm>.Decode(NrbfCodec<Farm>.Encode(farm));

        Assert.Equal(JsonSerializer.Serialize(farm, Fields), JsonSerializer.Serialize(read, Fields));
        Assert.Equal(["north", "west"], read.barns.Keys);
        Assert.Equal(DateTimeKind.Local, read.founded.Kind);
    }

    [Fact]
    public void Another_reader_finds_the_members_in_order_and_maps_in_their_standard_form()
    {
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(NrbfCodec<Farm>.Encode(NewFarm())));

        Assert.Equal(["founded", "barns", "yields", "unused", "ruins"], root.MemberNames);
        ClassRecord yields = root.GetClassRecord("yields")!;
        Assert.True(yields.TypeNameMatches(typeof(Dictionary<Season, float>)));
        // These are the members that Dictionary itself serialises. An empty one, such as "unused"
        // below, has HashSize 0 and no KeyValuePairs.
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], yields.MemberNames);
        var pairs = (SZArrayRecord<SerializationRecord>)yields.GetArrayRecord("KeyValuePairs")!;
        var pair = (ClassRecord)pairs.GetArray()[0]!;
        // NewFarm adds Autumn first, so it is the first pair. An enum key is stored as a record
        // with its number in "value__".
        Assert.Equal((40, 1.5f), (pair.GetClassRecord("key")!.GetInt32("value__"), pair.GetSingle("value")));
        Assert.Equal(["Version", "Comparer", "HashSize"], root.GetClassRecord("unused")!.MemberNames);
        Assert.Equal(0, root.GetClassRecord("unused")!.GetInt32("HashSize"));
    }

    [Fact]
    public void Members_that_the_file_lacks_stay_empty()
    {
        byte[] bytes = NrbfCodec<Farm>.Encode(NewFarm());
        // Renaming a member to another of equal length leaves the lengths in the file right, while
        // the type's own member can no longer be found.
        Overwrite(bytes, "yields"u8, "fields"u8);
        Overwrite(bytes, "name"u8, "fame"u8);

        Farm read = NrbfCodec<Farm>.Decode(bytes);

        // The missing map is null, not the empty one of the field's initializer, while members
        // that are present, such as hens, are still read.
        Assert.Null(read.yields);
        Assert.Equal(("", 3), (read.barns["east"].name, read.barns["east"].hens));
    }

    [Fact]
    public void A_type_other_than_the_declared_one_is_refused()
    {
        byte[] bytes = NrbfCodec<Farm>.Encode(NewFarm());
        Assert.Throws<InvalidDataException>(() => NrbfCodec<Barn>.Decode(bytes));

        // Overwrite changes one occurrence at a time, so the loop goes on until no "+Spot" is
        // left.
        while (bytes.AsSpan().IndexOf("+Spot"u8) >= 0)
            Overwrite(bytes, "+Spot"u8, "+Bomb"u8);
        Assert.Throws<InvalidDataException>(() => NrbfCodec<Farm>.Decode(bytes));
    }

    private const string Mscorlib = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string CoreLib =
        "System.Private.CoreLib, Version=10.0.0.0, Culture=neutral, PublicKeyToken=7cec85d7bea7798e";

    [Theory]
    [InlineData("System.String", Mscorlib, "Thornvale.Host.Tests", true)]
    [InlineData("System.String", Mscorlib, "Thornvale.Host.Tests, Version=1.0.0.0, Culture=neutral", true)]
    [InlineData("System.String", CoreLib, "Thornvale.Host.Tests, Version=2.3.0.0", true)]
    [InlineData("System.String", "System.Private.CoreLib", "thornvale.host.tests, PublicKeyToken=null", true)]
    [InlineData("System.String", "mscorlib", "Thornvale.Game", false)]
    [InlineData("System.String", "Thornvale.Host.Tests", "Thornvale.Host.Tests", false)]
    [InlineData("System.Int64", "mscorlib", "Thornvale.Host.Tests", false)]
    public void A_generic_name_is_read_whatever_its_libraries_carry(string key, string platform, string ours, bool same)
    {
        var found = TypeName.Parse(
            $"System.Collections.Generic.Dictionary`2[[{key}, {platform}],[{typeof(Barn).FullName}, {ours}]]");

        // Versions, keys and the letter case of our library's name do not matter, and the
        // platform's may be mscorlib or System.Private.CoreLib. A different key type, or a type
        // placed in the wrong library, does not match.
        Assert.Equal(same, NrbfShape.Of(typeof(Dictionary<string, Barn>)).IsNamedBy(found));
    }

    [Fact]
    public void A_run_of_nulls_cannot_claim_more_memory_than_the_file_has_bytes()
    {
        // The file ends with the empty array behind "ruins" and the end mark; make that two billion nulls.
        byte[] bytes = NrbfCodec<Farm>.Encode(new Farm());
        byte[] count = BitConverter.GetBytes(2_000_000_000);
        // The pattern is one byte for the kind of array, four for the rank 1, four for the length
        // 0 and one for the element type, so the length starts 5 bytes in.
        int length = bytes.AsSpan().LastIndexOf((byte[])[0, 1, 0, 0, 0, 0, 0, 0, 0, (byte)NrbfKind.Class]) + 5;
        count.CopyTo(bytes, length);
        // Inserts a record of that many nulls before the end mark, so the array's claimed length
        // and its content agree and the size alone can give it away.
        byte[] hostile = [.. bytes[..^1], (byte)SerializationRecordType.ObjectNullMultiple, .. count, bytes[^1]];

        var error = Assert.Throws<InvalidDataException>(() => NrbfCodec<Farm>.Decode(hostile));

        Assert.Contains("more data than it holds", error.Message);
    }

    [Fact]
    public void Truncated_and_damaged_files_fail_cleanly_without_large_allocations()
    {
        byte[] good = NrbfCodec<Farm>.Encode(NewFarm());
        for (int length = 0; length < good.Length; length += 7)
            Assert.Throws<InvalidDataException>(() => NrbfCodec<Farm>.Decode(good[..length]));

        // The fixed seed makes a failing round repeatable.
        var random = new Random(1);
        for (int round = 0; round < 2000; round++)
        {
            byte[] damaged = [.. good];
            // Changes one to four bytes, as the upper bound is exclusive. The start is at most
            // Length - 5, so the span stays within the array.
            random.NextBytes(damaged.AsSpan(random.Next(good.Length - 4), random.Next(1, 5)));
            long before = GC.GetAllocatedBytesForCurrentThread();

            Exception? error = Record.Exception(() => NrbfCodec<Farm>.Decode(damaged));

            // Damage inside a plain value can go unnoticed, so success is allowed, but no other
            // type of exception is.
            Assert.True(error is null or InvalidDataException, error?.ToString());
            // A damaged length that was believed would show here as a large allocation; the
            // counter covers this thread alone.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 2_000_000);
        }
    }

    /// <summary>
    /// Replaces the first occurrence in place. The old text must be present, or the slice throws,
    /// and the replacement must have the same length, or the bytes around it no longer fit.
    /// </summary>
    private static void Overwrite(byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> replacement) =>
        replacement.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf(old)));

    /// <summary>
    /// The indexers fill the maps that Farm's initializers made. "unused" stays empty on purpose,
    /// for the test of empty maps, and "east" serves as a key and as two names.
    /// </summary>
    private static Farm NewFarm() => new()
    {
        founded = new DateTime(2020, 5, 17, 6, 30, 0, DateTimeKind.Local),
        barns =
        {
            ["east"] = new Barn { name = "east", hens = 3, open = true, spot = new Spot { x = 1.25f } },
            ["west"] = new Barn { name = "east", built = Season.Autumn },
        },
        yields = { [Season.Autumn] = 1.5f, [Season.Spring] = -2 },
        ruins = [new Barn { name = "mill" }],
    };

    [Serializable]
    public struct Spot
    {
        public float x;
    }

    [Serializable]
    public class Barn
    {
        public string name = "";
        public int hens;
        public bool open;
        public Spot spot;
        public Season built = Season.Spring;
    }

    /// <summary>
    /// The order of the fields is checked by name, and "ruins" must stay last, since one test
    /// patches the array at the end of the file.
    /// </summary>
    [Serializable]
    public class Farm
    {
        public DateTime founded;
        public Dictionary<string, Barn> barns = [];
        public Dictionary<Season, float> yields = [];
        public Dictionary<int, string> unused = [];
        public List<Barn> ruins = [];
    }
}
