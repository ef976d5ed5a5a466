using System.Collections.Immutable;
using System.Formats.Nrbf;
using System.Reflection.Metadata;

namespace Thornvale.Host;

/// <summary>The format's kinds of member type.</summary>
internal enum NrbfKind : byte
{
    Primitive = 0,
    Text = 1,
    SystemClass = 3,
    Class = 4,
}

/// <summary>How the values of one type are named, written and read.</summary>
internal abstract class NrbfShape(Type type, string name)
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    protected static readonly NrbfShape Integer = Of(typeof(int));

    private readonly TypeName parsedName = TypeName.Parse(name);

    public Type Type => type;

    public string Name => name;

    public virtual bool IsSystem => type.Assembly == typeof(object).Assembly;

    public virtual NrbfKind Kind => IsSystem ? NrbfKind.SystemClass : NrbfKind.Class;

    /// <summary>What a member reads as when the file lacks it or holds null for it.</summary>
    public virtual object? Missing => null;

    public static NrbfShape Of(Type type)
    {
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (generic == typeof(Dictionary<,>))
            return Generic(typeof(MapShape<,>), type);
        if (generic == typeof(List<>))
            return Generic(typeof(ListShape<>), type);
        if (type == typeof(string))
            return new TextShape();
        if (type.IsEnum)
            return new EnumShape(type);

        return PrimitiveShape.Find(type) ?? (NrbfShape)new RecordShape(type);
    }

    /// <summary>Writes what a class description says of a member of this type, beyond its kind.</summary>
    public virtual void WriteTypeInfo(NrbfWriter writer)
    {
        writer.Write(Name);
        if (!IsSystem)
            writer.Write(NrbfWriter.LibraryId);
    }

    public abstract void Write(NrbfWriter writer, object? value);

    /// <summary>Builds a value from what the decoder gave: a record, a text or a primitive.</summary>
    public abstract object Read(object? raw, NrbfBudget budget);

    /// <summary>The name of a generic type as the format has it, with the library of each argument.</summary>
    protected static string GenericName(string definition, params NrbfShape[] arguments)
    {
        var names = arguments.Select(argument =>
            $"[{argument.Name}, {(argument.IsSystem ? SystemLibrary : argument.Type.Assembly.GetName().Name)}]");
        return $"System.Collections.Generic.{definition}`{arguments.Length}[{string.Join(',', names)}]";
    }

    /// <summary>
    /// Whether a file's name for a type means this one. The libraries inside a generic name count by their simple
    /// names, since the platform's formatter gives them version, culture and key and we do not.
    /// </summary>
    public virtual bool IsNamedBy(TypeName found) => SameType(parsedName, found);

    protected static bool SameType(TypeName expected, TypeName found)
    {
        if (expected.IsConstructedGenericType != found.IsConstructedGenericType)
            return false;
        if (!expected.IsConstructedGenericType)
            return expected.FullName == found.FullName;

        ImmutableArray<TypeName> ours = expected.GetGenericArguments(), theirs = found.GetGenericArguments();
        return SameType(expected.GetGenericTypeDefinition(), found.GetGenericTypeDefinition())
            && ours.Length == theirs.Length
            && ours.Zip(theirs).All(pair => SameLibrary(pair.First, pair.Second) && SameType(pair.First, pair.Second));
    }

    protected ClassRecord ExpectClass(object? raw, NrbfBudget budget)
    {
        budget.Spend(1);
        return raw is ClassRecord record && IsNamedBy(record.TypeName) ? record : throw Mismatch(raw);
    }

    protected InvalidDataException Mismatch(object? raw)
    {
        string found = (raw as SerializationRecord)?.TypeName.FullName ?? raw?.GetType().FullName ?? "nothing";
        return new InvalidDataException($"Expected {Name}, found {found}.");
    }

    private static bool SameLibrary(TypeName expected, TypeName found) =>
        string.Equals(Library(expected), Library(found), StringComparison.OrdinalIgnoreCase);

    /// <summary>The platform's library goes by its old name in the format and by its own in the runtime.</summary>
    private static string? Library(TypeName type) =>
        type.AssemblyName?.Name is "System.Private.CoreLib" ? "mscorlib" : type.AssemblyName?.Name;

    private static NrbfShape Generic(Type shape, Type type)
    {
        Type[] arguments = type.GetGenericArguments();
        return (NrbfShape)Activator.CreateInstance(shape.MakeGenericType(arguments), [.. arguments.Select(Of)])!;
    }
}

/// <summary>A type whose values have records of their own: inside the owner for a value type, else after it.</summary>
internal abstract class ObjectShape(Type type, string name) : NrbfShape(type, name)
{
    public sealed override void Write(NrbfWriter writer, object? value)
    {
        if (value == null)
            writer.Begin(SerializationRecordType.ObjectNull);
        else if (Type.IsValueType)
            WriteObject(writer, value, writer.NextInlineId());
        else
            writer.WriteReference(this, value);
    }

    public abstract void WriteObject(NrbfWriter writer, object value, int id);
}
