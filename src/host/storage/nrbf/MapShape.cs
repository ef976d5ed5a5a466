/*
 * Turns a dictionary into the members that the platform's own serialization gives it, and back.
 * Writing asks the map for that state, picks one of two layouts by whether the map has buckets,
 * and emits the values in the layout's order. Reading checks type names through ExpectClass,
 * spends from the shared NrbfBudget and adds the pairs one by one to a new map.
 */
using System.Formats.Nrbf;
using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace Thornvale.Host;

/// <summary>A dictionary in its standard serialized form. Its pairs are written and re-added in their order.</summary>
internal sealed class MapShape<TKey, TValue> : ObjectShape where TKey : notnull
{
    /// <summary>
    /// These strings are both the keys under which Dictionary.GetObjectData files its state and the
    /// member names in the file, so they must keep the platform's spelling.
    /// </summary>
    private const string Version = "Version";
    private const string HashSize = "HashSize";
    private const string Pairs = "KeyValuePairs";

    private readonly ComparerShape comparer;
    private readonly PairShape pair;
    private readonly ArrayShape pairs;
    /// <summary>
    /// A dictionary yields KeyValuePairs only once it has buckets, and a class description fixes
    /// its list of members, so each case needs its own layout. A new map has HashSize 0 and three
    /// members; one filled and then cleared keeps its buckets and has four, the last an empty
    /// array.
    /// </summary>
    private readonly NrbfLayout neverFilled;
    private readonly NrbfLayout filled;

    /// <summary>
    /// NrbfShape.Generic calls this by reflection with one shape per type argument, in order, so a
    /// changed signature fails only at run time.
    /// </summary>
    public MapShape(NrbfShape key, NrbfShape value)
        : base(typeof(Dictionary<TKey, TValue>), GenericName("Dictionary", key, value))
    {
        comparer = new ComparerShape(key);
        pair = new PairShape(key, value);
        pairs = new ArrayShape(pair);
        neverFilled = new NrbfLayout(this, (Version, Integer), ("Comparer", comparer), (HashSize, Integer));
        filled = new NrbfLayout(this, [.. neverFilled.Members, (Pairs, pairs)]);
    }

    public override void WriteObject(NrbfWriter writer, object value, int id)
    {
        var map = (Dictionary<TKey, TValue>)value;

        // Obsolete along with the unsafe formatter, but the one way to ask a map for its counter and bucket count.
#pragma warning disable SYSLIB0050, SYSLIB0051
        var state = new SerializationInfo(Type, new FormatterConverter());
        map.GetObjectData(state, default);
#pragma warning restore SYSLIB0050, SYSLIB0051

        int buckets = state.GetInt32(HashSize);
        writer.BeginClass(buckets == 0 ? neverFilled : filled, id);
        writer.Write(state.GetInt32(Version));
        comparer.Write(writer, map.Comparer);
        writer.Write(buckets);
        if (buckets != 0)
            pairs.Write(writer, state.GetValue(Pairs, pairs.Type));
    }

    public override object Read(object? raw, NrbfBudget budget)
    {
        ClassRecord record = ExpectClass(raw, budget);
        // Only a check: a null or wrongly named comparer throws, and the result is dropped because
        // the new map uses the default comparer.
        comparer.Read(record.GetRawValue("Comparer"), budget);
        if (!record.HasMember(Pairs))
            return new Dictionary<TKey, TValue>();

        // The file's bucket count is not to be trusted with an allocation.
        SerializationRecord?[] entries = pairs.Read(record.GetRawValue(Pairs), budget);
        // A capacity of at least 1 gives even an empty map its buckets, so it is written again
        // with the filled layout; capacity 0 would make it a never filled one.
        var map = new Dictionary<TKey, TValue>(Math.Max(entries.Length, 1));
        foreach (var entry in entries)
        {
            var (key, value) = (KeyValuePair<TKey, TValue>)pair.Read(entry, budget);
            // A repeated key makes Add throw ArgumentException, which NrbfCodec.Decode turns into
            // InvalidDataException.
            map.Add(key, value);
        }

        return map;
    }

    private sealed class PairShape : ObjectShape
    {
        private readonly NrbfShape key;
        private readonly NrbfShape value;
        private readonly NrbfLayout layout;

        public PairShape(NrbfShape key, NrbfShape value)
            : base(typeof(KeyValuePair<TKey, TValue>), GenericName("KeyValuePair", key, value))
        {
            this.key = key;
            this.value = value;
            layout = new NrbfLayout(this, ("key", key), ("value", value));
        }

        public override void WriteObject(NrbfWriter writer, object boxed, int id)
        {
            var pair = (KeyValuePair<TKey, TValue>)boxed;
            writer.BeginClass(layout, id);
            key.Write(writer, pair.Key);
            value.Write(writer, pair.Value);
        }

        public override object Read(object? raw, NrbfBudget budget)
        {
            ClassRecord record = ExpectClass(raw, budget);
            // A null value is replaced by its shape's Missing, so a null text reads as an empty
            // one. Where Missing is null too, as for a record, Read throws.
            return KeyValuePair.Create(
                (TKey)key.Read(record.GetRawValue("key"), budget),
                (TValue)value.Read(record.GetRawValue("value") ?? value.Missing, budget));
        }
    }

    /// <summary>
    /// The key type's default comparer: an object without members. The platform's formatter names that of keys of a
    /// 32-bit enumeration EnumEqualityComparer and of any other enumeration ObjectEqualityComparer, which is what we
    /// write for all of them: it reads both.
    /// </summary>
    private sealed class ComparerShape : ObjectShape
    {
        private readonly NrbfLayout layout;
        /// <summary>
        /// Null unless the key is an enumeration; then it is a second name that ExpectClass accepts
        /// by way of IsNamedBy.
        /// </summary>
        private readonly TypeName? enumName;

        public ComparerShape(NrbfShape key) : base(
            typeof(EqualityComparer<TKey>),
            GenericName(key.Type.IsEnum ? "ObjectEqualityComparer" : "GenericEqualityComparer", key))
        {
            layout = new NrbfLayout(this);
            if (key.Type.IsEnum)
                enumName = TypeName.Parse(GenericName("EnumEqualityComparer", key));
        }

        public override bool IsNamedBy(TypeName found) =>
            base.IsNamedBy(found) || (enumName != null && SameType(enumName, found));

        public override void WriteObject(NrbfWriter writer, object value, int id) => writer.BeginClass(layout, id);

        public override object Read(object? raw, NrbfBudget budget)
        {
            ExpectClass(raw, budget);
            return EqualityComparer<TKey>.Default;
        }
    }
}
