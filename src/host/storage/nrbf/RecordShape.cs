/*
 * Saves a type field by field through reflection and rebuilds it the same way. The constructor
 * makes a shape for each public field and so recurses through all the types declared below it,
 * which means that a type must not contain itself. The entries of fields and layout.Members are
 * paired by index in both directions.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Thornvale.Host;

/// <summary>One of our own classes or structs: its public fields, in the order of their declaration.</summary>
internal sealed class RecordShape : ObjectShape
{
    private readonly FieldInfo[] fields;
    private readonly NrbfLayout layout;

    public RecordShape(Type type) : base(type, type.FullName!)
    {
        // Platform types that no other shape takes end here too, such as long, which
        // PrimitiveShape.Find does not know.
        if (IsSystem || !type.IsDefined(typeof(SerializableAttribute)))
            throw new NotSupportedException($"{type} cannot be saved: it is not a [Serializable] type of the game.");

        fields = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public).OrderBy(field => field.MetadataToken)];
        layout = new NrbfLayout(this, [.. fields.Select(field => (field.Name, Of(field.FieldType)))]);
    }

    public override void WriteObject(NrbfWriter writer, object value, int id)
    {
        writer.BeginClass(layout, id);
        for (int i = 0; i < fields.Length; i++)
            layout.Members[i].Shape.Write(writer, fields[i].GetValue(value));
    }

    public override object Read(object? raw, NrbfBudget budget)
    {
        ClassRecord record = ExpectClass(raw, budget);
        // No constructor or field initializer runs, so a field absent from the file gets its
        // shape's Missing, not its declared default. A struct stays boxed here so that SetValue
        // changes this very copy.
        object value = RuntimeHelpers.GetUninitializedObject(Type);
        for (int i = 0; i < fields.Length; i++)
        {
            var (name, shape) = layout.Members[i];
            object? member = record.HasMember(name) ? record.GetRawValue(name) : null;
            fields[i].SetValue(value, member == null ? shape.Missing : shape.Read(member, budget));
        }

        return value;
    }
}
