using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Tarvex.Game;

/// <summary>Reads a record from an MS-NRBF stream. It builds only the class asked for, whatever the bytes name.</summary>
public static class NrbfReader
{
    /// <summary>Far more than any career's lists hold. A few bytes can claim an array of two billion nulls.</summary>
    const int MaxListCapacity = 1 << 21;

    /// <summary>Null when the bytes are damaged or hold something else. A member that they lack keeps its default.</summary>
    public static T? Read<T>(byte[] bytes) where T : class, new()
    {
        try
        {
            return Build<T>(NrbfDecoder.Decode(new MemoryStream(bytes, writable: false)));
        }
        catch (Exception exception) when (exception is SerializationException or IOException or NotSupportedException
            or ArgumentException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static T Build<T>(SerializationRecord root) where T : class, new()
    {
        if (root is not ClassRecord stored || stored.TypeName.Name != typeof(T).Name)
            throw new SerializationException("The stream holds another kind of record.");

        // An older record lacks members and a newer one adds some. One that does both has a damaged name.
        var members = RecordLayout<T>.Members;
        var held = members.Where(member => stored.HasMember(member.Name)).ToList();
        if (held.Count < members.Count && held.Count < stored.MemberNames.Count())
            throw new SerializationException("A member's name is damaged.");

        var record = new T();
        foreach (var member in held)
        {
            if (stored.GetRawValue(member.Name) is { } value)
                member.SetValue(record, ValueOf(member.FieldType, value));
        }
        return record;
    }

    static object ValueOf(Type type, object value) => value switch
    {
        _ when value.GetType() == type => value,
        ClassRecord list when type == typeof(List<int>) => Items<int>(list).ToList(),
        ClassRecord list when type == typeof(List<bool>) => Items<bool>(list).ToList(),
        ClassRecord list when type == typeof(List<string>) => Items<string>(list).Select(text => text ?? "").ToList(),
        _ => throw new SerializationException($"A member is no {type.Name}."),
    };

    static IEnumerable<TItem?> Items<TItem>(ClassRecord list)
    {
        if (list.HasMember(ListMember.Items) && list.HasMember(ListMember.Size)
            && list.GetRawValue(ListMember.Items) is SZArrayRecord<TItem> { Length: <= MaxListCapacity } items
            && list.GetRawValue(ListMember.Size) is int size and >= 0 && size <= items.Length)
        {
            return items.GetArray().Take(size);
        }
        throw new SerializationException("A list is damaged.");
    }
}
