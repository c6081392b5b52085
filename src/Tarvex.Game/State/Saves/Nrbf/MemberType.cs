namespace Tarvex.Game;

/// <summary>How an MS-NRBF class record declares one of its members.</summary>
/// <param name="Kind">The format's BinaryTypeEnumeration.</param>
/// <param name="Primitive">Its PrimitiveTypeEnumeration, for a primitive or an array of them.</param>
/// <param name="ClassName">The class, for a member that is an object.</param>
sealed record MemberType(byte Kind, byte? Primitive = null, string? ClassName = null)
{
    const byte PrimitiveKind = 0, StringKind = 1, SystemClassKind = 3, StringArrayKind = 6, PrimitiveArrayKind = 7;
    const byte BooleanCode = 1, Int32Code = 8, SingleCode = 11;

    /// <summary>The name under which every .NET runtime finds the built-in types.</summary>
    const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static MemberType Of(Type type) => type switch
    {
        _ when type == typeof(string) => new(StringKind),
        _ when type == typeof(string[]) => new(StringArrayKind),
        { IsArray: true } => new(PrimitiveArrayKind, CodeOf(type.GetElementType()!)),
        { GenericTypeArguments: [var element] } =>
            new(SystemClassKind, ClassName: $"{typeof(List<>).FullName}[[{element.FullName}, {SystemLibrary}]]"),
        _ => new(PrimitiveKind, CodeOf(type)),
    };

    static byte CodeOf(Type primitive) => Type.GetTypeCode(primitive) switch
    {
        TypeCode.Boolean => BooleanCode,
        TypeCode.Int32 => Int32Code,
        TypeCode.Single => SingleCode,
        _ => throw new NotSupportedException($"A saved record cannot hold a {primitive.Name}."),
    };
}
