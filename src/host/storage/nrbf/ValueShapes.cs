using System.Formats.Nrbf;

namespace Thornvale.Host;

/// <summary>A number, flag or date, which lies bare among its owner's members.</summary>
internal sealed class PrimitiveShape(Type type, byte code, Action<NrbfWriter, object> write)
    : NrbfShape(type, type.FullName!)
{
    private const int DateKindShift = 62;

    public override NrbfKind Kind => NrbfKind.Primitive;

    /// <summary>The shape of a primitive type, with the number that the format gives it.</summary>
    public static PrimitiveShape? Find(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => new(type, 1, (writer, value) => writer.Write((bool)value)),
        TypeCode.Int32 => new(type, 8, (writer, value) => writer.Write((int)value)),
        TypeCode.Single => new(type, 11, (writer, value) => writer.Write((float)value)),
        TypeCode.DateTime => new(type, 13, (writer, value) => writer.Write(Pack((DateTime)value))),
        _ => null,
    };

    public override void WriteTypeInfo(NrbfWriter writer) => writer.Write(code);

    public override void Write(NrbfWriter writer, object? value) => write(writer, value!);

    /// <summary>
    /// What is not a finite number reads as 0, since it would spread to everything that it is added to.
    /// </summary>
    public override object Read(object? raw, NrbfBudget budget) =>
        raw?.GetType() != Type ? throw Mismatch(raw) : raw is float number && !float.IsFinite(number) ? 0f : raw;

    private static long Pack(DateTime time) => time.Ticks | ((long)time.Kind << DateKindShift);
}

/// <summary>A text. A missing one reads as empty, so no record comes out of a file with a null text in it.</summary>
internal sealed class TextShape() : NrbfShape(typeof(string), "System.String")
{
    public override NrbfKind Kind => NrbfKind.Text;

    public override object Missing => "";

    public override void WriteTypeInfo(NrbfWriter writer)
    {
        // The kind says it all.
    }

    public override void Write(NrbfWriter writer, object? value)
    {
        if (value == null)
            writer.Begin(SerializationRecordType.ObjectNull);
        else
            writer.WriteText((string)value);
    }

    public override object Read(object? raw, NrbfBudget budget) => raw as string ?? throw Mismatch(raw);
}

/// <summary>An enumeration: a value type whose one member is its 32-bit value.</summary>
internal sealed class EnumShape : ObjectShape
{
    private const string Member = "value__";

    private readonly NrbfLayout layout;

    public EnumShape(Type type) : base(type, type.FullName!)
    {
        layout = new NrbfLayout(this, (Member, Integer));
    }

    public override void WriteObject(NrbfWriter writer, object value, int id)
    {
        writer.BeginClass(layout, id);
        writer.Write((int)value);
    }

    public override object Read(object? raw, NrbfBudget budget) =>
        Enum.ToObject(Type, ExpectClass(raw, budget).GetInt32(Member));
}
