/*
 * Makes damaged copies of a file's bytes and leaves the given array untouched. DamageBytes cuts,
 * splices or overwrites without regard to the format, so the result may not parse. DamageValue
 * decodes the record, lets ValuesIn list the values reachable in it, replaces one with an odd
 * value of its type and encodes it again. Both draw from the same seeded sequence, so the order of
 * calls decides what each one yields.
 */
using System.Collections;
using System.Reflection;

namespace Thornvale.Endurance;

/// <summary>Damages files: blindly, as a disk or an editor would, or one value at a time so that they still parse.</summary>
internal sealed class Mutator(int seed)
{
    /// <summary>
    /// Also used for enums, where they mostly give values without a name, and as raw bytes.
    /// </summary>
    private static readonly int[] OddIntegers = [0, -1, 1, 2, 1000, 100_000_000, int.MaxValue, int.MinValue];

    private static readonly float[] OddNumbers =
        [0, -1, 1e-30f, 1e4f, -1e4f, 1e9f, float.MaxValue, float.MinValue, float.NaN, float.PositiveInfinity];

    /// <summary>
    /// Besides awkward texts there are ids the game knows, which are valid in themselves but land
    /// where they do not belong.
    /// </summary>
    private static readonly string[] OddTexts = ["", " ", "../up", "{0}<b>", "title", "world", "wood", "chest", "fox", new('x', 5000)];

    private readonly RandomSequence dice = new(seed);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];

    public byte[] DamageBytes(byte[] good)
    {
        // Stops short of the end so that a part of four bytes still fits: in 100 bytes the last
        // start is 95. The file must be longer than four bytes.
        int at = dice.Range(0, good.Length - 4);
        // With "at" 10, a value of 30 loses bytes 10 to 29 in the splice, and a value of 4 repeats
        // bytes 4 to 9.
        int other = dice.Range(0, good.Length);
        // Draws 5 and 6 both reach the last case, so flipping a single bit is twice as likely as
        // any other damage.
        return dice.Range(0, 7) switch
        {
            0 => good[..at],
            1 => [.. good[..at], .. good[other..]],
            2 => Overwrite(BitConverter.GetBytes(Pick(OddIntegers))),
            3 => Overwrite(BitConverter.GetBytes(Pick(OddNumbers))),
            4 => Overwrite([(byte)dice.Next()]),
            _ => Overwrite([(byte)(good[at] ^ 1 << dice.Range(0, 8))]),
        };

        byte[] Overwrite(byte[] part) => [.. good[..at], .. part, .. good[(at + part.Length)..]];
    }

    /// <summary>Gives one value somewhere in a record a value that the game would never have written.</summary>
    public byte[] DamageValue<T>(byte[] good, out string what) where T : class
    {
        // The values are collected in full before one is set, so no collection changes while it is
        // walked. The outermost write-back does nothing, since the record is a class and is
        // changed in place.
        T record = NrbfCodec<T>.Decode(good);
        (what, Type type, Action<object?> set) = Pick([.. ValuesIn(record, typeof(T).Name, () => { })]);
        // Enums are tested before other value types, which they also are. Other structs and bools
        // become their default, and remaining classes null.
        object? value = type == typeof(int) ? Pick(OddIntegers)
            : type == typeof(float) ? Pick(OddNumbers)
            : type == typeof(string) ? Pick(OddTexts)
            : type.IsEnum ? Enum.ToObject(type, Pick(OddIntegers))
            : type.IsValueType ? Activator.CreateInstance(type)
            : null;
        set(value);
        what += $" = {value?.ToString()?[..Math.Min(20, value.ToString()!.Length)] ?? "null"}";
        return NrbfCodec<T>.Encode(record);
    }

    /// <param name="writeBack">Puts the holder back where it came from, since a struct is changed in a copy.</param>
    private static IEnumerable<(string Path, Type Type, Action<object?> Set)> ValuesIn(object holder, string path, Action writeBack)
    {
        // Going down ends at texts, enums and simple numbers, which have no public instance
        // fields.
        IEnumerable<(object Name, object Value, Action<object?> Set)> members = holder switch
        {
            string or Enum => [],
            IDictionary map => map.Keys.Cast<object>().Select(key => (key, map[key]!, (Action<object?>)(v => map[key] = v))),
            IList list => Enumerable.Range(0, list.Count).Select(i => ((object)i, list[i]!, (Action<object?>)(v => list[i] = v))),
            _ => holder.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Select(field => ((object)field.Name, field.GetValue(holder)!, (Action<object?>)(v => field.SetValue(holder, v)))),
        };
        foreach (var (name, value, set) in members)
        {
            // Runs in this order: the value goes into its holder, then the holder into its own.
            // For a struct in a list, a changed field is set in the boxed copy, which is then
            // stored at its index again, and so on up to the record.
            Action<object?> store = set + (_ => writeBack());
            yield return ($"{path}.{name}", value.GetType(), store);
            foreach (var inner in ValuesIn(value, $"{path}.{name}", () => store(value)))
                yield return inner;
        }
    }
}
