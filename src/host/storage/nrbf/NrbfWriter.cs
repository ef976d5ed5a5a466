using System.Formats.Nrbf;

namespace Thornvale.Host;

/// <summary>Lays out the records of one graph: ids, references, and class descriptions given once each.</summary>
internal sealed class NrbfWriter(Stream stream) : BinaryWriter(stream)
{
    public const int LibraryId = 2;
    private const int RootId = 1;

    private readonly Queue<(ObjectShape Shape, object Value, int Id)> pending = new();
    private readonly Dictionary<string, int> textIds = [];
    private readonly Dictionary<NrbfLayout, int> layoutIds = [];
    private int lastId = LibraryId;

    public void WriteGraph(ObjectShape shape, object root, string library)
    {
        Begin(SerializationRecordType.SerializedStreamHeader);
        Write(RootId);
        Write(-1); // no remoting headers
        Write(1); // format version 1.0
        Write(0);

        Begin(SerializationRecordType.BinaryLibrary);
        Write(LibraryId);
        Write(library);

        shape.WriteObject(this, root, RootId);
        while (pending.TryDequeue(out var next))
            next.Shape.WriteObject(this, next.Value, next.Id);

        Begin(SerializationRecordType.MessageEnd);
    }

    public void Begin(SerializationRecordType record) => Write((byte)record);

    /// <summary>Value types lie inside their owner; by convention their ids are negative.</summary>
    public int NextInlineId() => -++lastId;

    /// <summary>Refers to an object whose own record follows once its owner's is complete.</summary>
    public void WriteReference(ObjectShape shape, object value)
    {
        pending.Enqueue((shape, value, ++lastId));
        Begin(SerializationRecordType.MemberReference);
        Write(lastId);
    }

    public void WriteText(string text)
    {
        if (textIds.TryGetValue(text, out int id))
        {
            Begin(SerializationRecordType.MemberReference);
            Write(id);
            return;
        }

        textIds.Add(text, ++lastId);
        Begin(SerializationRecordType.BinaryObjectString);
        Write(lastId);
        Write(text);
    }

    /// <summary>Opens an object; the values of the layout's members must follow in order.</summary>
    public void BeginClass(NrbfLayout layout, int id)
    {
        if (layoutIds.TryGetValue(layout, out int described))
        {
            Begin(SerializationRecordType.ClassWithId);
            Write(id);
            Write(described);
            return;
        }

        layoutIds.Add(layout, id);
        bool system = layout.Owner.IsSystem;
        Begin(system
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes);
        Write(id);
        Write(layout.Owner.Name);
        Write(layout.Members.Length);
        foreach (var member in layout.Members)
            Write(member.Name);
        foreach (var member in layout.Members)
            Write((byte)member.Shape.Kind);
        foreach (var member in layout.Members)
            member.Shape.WriteTypeInfo(this);
        if (!system)
            Write(LibraryId);
    }
}

/// <summary>The members with which a class is written.</summary>
internal sealed class NrbfLayout(NrbfShape owner, params (string Name, NrbfShape Shape)[] members)
{
    public NrbfShape Owner => owner;

    public (string Name, NrbfShape Shape)[] Members => members;
}
