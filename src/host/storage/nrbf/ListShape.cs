using System.Formats.Nrbf;

namespace Thornvale.Host;

/// <summary>A list of records in its standard serialized form: array, count and change counter.</summary>
internal sealed class ListShape<T> : ObjectShape
{
    private readonly NrbfShape item;
    private readonly ArrayShape items;
    private readonly NrbfLayout layout;

    public ListShape(ObjectShape item) : base(typeof(List<T>), GenericName("List", item))
    {
        this.item = item;
        items = new ArrayShape(item);
        layout = new NrbfLayout(this, ("_items", items), ("_size", Integer), ("_version", Integer));
    }

    public override void WriteObject(NrbfWriter writer, object value, int id)
    {
        var list = (List<T>)value;
        writer.BeginClass(layout, id);
        items.Write(writer, list.ToArray());
        writer.Write(list.Count);
        writer.Write(list.Count); // as many changes as it takes to fill the list
    }

    public override object Read(object? raw, NrbfBudget budget)
    {
        ClassRecord record = ExpectClass(raw, budget);
        var list = new List<T>();
        foreach (var entry in items.Read(record.GetRawValue("_items"), budget).AsSpan(0, record.GetInt32("_size")))
            list.Add((T)item.Read(entry, budget));

        return list;
    }
}
