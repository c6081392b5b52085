/*
 * Serialises one object into MS-NRBF bytes that NrbfReader can read back. Write creates a writer
 * for a single stream, and WriteStream emits the header, the library, the root class and its field
 * values. Lists and arrays appear there only as references; their bodies wait in a queue that is
 * drained before the end marker. Object ids come from one shared counter, so a reference and its
 * later record must carry the same id.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Text;

namespace Tarvex.Game;

/// <summary>Writes a flat record of numbers, flags, texts and lists of them as an MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    const int RootId = 1, LibraryId = 2, NoHeaderId = -1;
    const int MajorVersion = 1, MinorVersion = 0;

    readonly BinaryWriter output;

    /// <summary>Lists and arrays are referred to where they are members, and follow as records of their own.</summary>
    readonly Queue<(int Id, IList Value)> referenced = [];

    /// <summary>For each kind of list, the object whose record has described the class.</summary>
    readonly Dictionary<Type, int> described = [];

    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first string or list gets 3.
    /// </summary>
    int lastId = LibraryId;

    NrbfWriter(BinaryWriter output) => this.output = output;

    public static byte[] Write<T>(T record) where T : class
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new NrbfWriter(output).WriteStream(record);
        return stream.ToArray();
    }

    void WriteStream<T>(T record) where T : class
    {
        // The id here names the object that is the stream's root; it must match the class record
        // below.
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaderId);
        output.Write(MajorVersion);
        output.Write(MinorVersion);

        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(typeof(T).Assembly.GetName().Name!);

        var members = RecordLayout<T>.Members;
        Begin(SerializationRecordType.ClassWithMembersAndTypes, RootId);
        Describe(typeof(T).FullName!, [.. members.Select(member => (member.Name, MemberType.Of(member.FieldType)))]);
        output.Write(LibraryId);
        // Values carry no names, so they must follow in exactly the order in which Describe listed
        // the members.
        foreach (var member in members)
            WriteValue(member.GetValue(record));

        // The queue grows while it drains: writing a list enqueues its backing array.
        while (referenced.TryDequeue(out var next))
            WriteReferenced(next.Id, next.Value);
        Begin(SerializationRecordType.MessageEnd);
    }

    void Describe(string className, (string Name, MemberType Type)[] members)
    {
        output.Write(className);
        output.Write(members.Length);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write(member.Type.Kind);
        // Only some kinds need more detail: a primitive code or a class name. Strings and string
        // arrays add nothing.
        foreach (var (_, type) in members)
        {
            if (type.Primitive is { } code)
                output.Write(code);
            else if (type.ClassName is { } name)
                output.Write(name);
        }
    }

    void WriteValue(object? value)
    {
        // Primitives go out bare because the class or array record has already declared their
        // type; strings, references and nulls start with a record type.
        switch (value)
        {
            case bool flag:
                output.Write(flag);
                break;
            case int whole:
                output.Write(whole);
                break;
            case float real:
                output.Write(real);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, ++lastId);
                output.Write(text);
                break;
            case IList listOrArray:
                Begin(SerializationRecordType.MemberReference, ++lastId);
                referenced.Enqueue((lastId, listOrArray));
                break;
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
        }
    }

    void WriteReferenced(int id, IList value)
    {
        if (value is Array array)
            WriteArray(id, array);
        else
            WriteList(id, value);
    }

    void WriteList(int id, IList list)
    {
        var type = list.GetType();
        // An array of exactly Count items leaves no spare capacity, so the stored size equals the
        // array's length.
        var items = Array.CreateInstance(type.GenericTypeArguments.Single(), list.Count);
        list.CopyTo(items, 0);

        // The first list of a type describes the class; later ones only point to that list's id.
        // With two List<int> members under ids 3 and 4, the second writes 4 and then 3.
        if (described.TryAdd(type, id))
        {
            var count = MemberType.Of(typeof(int));
            Begin(SerializationRecordType.SystemClassWithMembersAndTypes, id);
            Describe(MemberType.Of(type).ClassName!,
                [(ListMember.Items, MemberType.Of(items.GetType())), (ListMember.Size, count), (ListMember.Version, count)]);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(described[type]);
        }
        // These three values match the order described above: items, size, version. The array is
        // only referenced here.
        WriteValue(items);
        WriteValue(list.Count);
        WriteValue(0);
    }

    void WriteArray(int id, Array array)
    {
        // Null for string arrays, whose items are written as string records of their own.
        var primitive = MemberType.Of(array.GetType()).Primitive;
        Begin(primitive is null ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive, id);
        output.Write(array.Length);
        if (primitive is { } code)
            output.Write(code);
        foreach (object? item in array)
            WriteValue(item);
    }

    void Begin(SerializationRecordType type) => output.Write((byte)type);

    void Begin(SerializationRecordType type, int id)
    {
        Begin(type);
        output.Write(id);
    }
}
