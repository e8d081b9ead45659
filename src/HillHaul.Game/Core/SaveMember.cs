namespace HillHaul.Game.Core;

/// <summary>
/// One member of the save record as the file declares it: a primitive value, or a reference to a
/// single-dimensional primitive array of a fixed length.
/// </summary>
internal readonly record struct SaveMember(string Name, SavePrimitive Primitive, int ArrayLength)
{
    // Binary type codes of the record stream's member type table.
    public const byte PrimitiveCode = 0;
    public const byte PrimitiveArrayCode = 7;

    public static SaveMember Value(string name, SavePrimitive type) => new(name, type, 0);

    public static SaveMember Array(string name, SavePrimitive elementType, int length) => new(name, elementType, length);

    public bool IsArray => ArrayLength > 0;

    public byte BinaryTypeCode => IsArray ? PrimitiveArrayCode : PrimitiveCode;
}
