using System.Formats.Nrbf;

namespace Thornvale.Host;

/// <summary>The array behind a list or a map. Its elements are classes or structs.</summary>
internal sealed class ArrayShape(ObjectShape element) : ObjectShape(element.Type.MakeArrayType(), element.Name + "[]")
{
    private const byte SingleDimension = 0;

    public override void WriteObject(NrbfWriter writer, object value, int id)
    {
        var items = (Array)value;
        writer.Begin(SerializationRecordType.BinaryArray);
        writer.Write(id);
        writer.Write(SingleDimension);
        writer.Write(1); // rank
        writer.Write(items.Length);
        writer.Write((byte)element.Kind);
        element.WriteTypeInfo(writer);
        foreach (object? item in items)
            element.Write(writer, item);
    }

    /// <summary>The array's records, still unbuilt: a list's spare capacity is nulls that its owner skips.</summary>
    public override SerializationRecord?[] Read(object? raw, NrbfBudget budget)
    {
        if (raw is not SZArrayRecord<SerializationRecord> array)
            throw Mismatch(raw);

        budget.Spend(array.Length);
        return array.GetArray();
    }
}
