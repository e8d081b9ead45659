/*
 * Turns the current record into the exact bytes that Serializer.SaveData puts in the save file.
 * Write runs the helpers in stream order over one BinaryWriter; nothing seeks back, so call order
 * is file order. Names, type codes and ids come from SaveRecordLayout, while the values come from
 * the record by position, so the two must agree member for member.
 */
using System.Formats.Nrbf;
using System.Text;

namespace HillHaul.Game.Core;

/// <summary>
/// Writes a save record as the record stream a general object serialiser of the format produces:
/// header, library, the class record with its inline values and array references, the four
/// array records in member order, message end. Strings are 7-bit length-prefixed UTF-8.
/// </summary>
internal static class SaveRecordWriter
{
    /// <summary>
    /// Strict encoding makes an unpaired surrogate in a class, library or member name throw instead
    /// of being written as a replacement character.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static byte[] Write(SerializationData data)
    {
        // 700 is only a starting capacity; the stream grows if the record needs more.
        using var stream = new MemoryStream(700);
        using (var writer = new BinaryWriter(stream, Utf8, leaveOpen: true))
        {
            WriteHeader(writer);
            WriteClass(writer);
            WriteValues(writer, data);
            // These ids must match the references WriteValues has already written: vehicles takes
            // the first id, materials the first plus 3.
            WriteArray(writer, SaveRecordLayout.FirstArrayId, data.vehicles);
            WriteArray(writer, SaveRecordLayout.FirstArrayId + 1, data.vehiclesAcceleration);
            WriteArray(writer, SaveRecordLayout.FirstArrayId + 2, data.vehiclesSpeed);
            WriteArray(writer, SaveRecordLayout.FirstArrayId + 3, data.materials);
            writer.Write((byte)SerializationRecordType.MessageEnd);
        }

        return stream.ToArray();
    }

    private static void WriteHeader(BinaryWriter writer)
    {
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        // The same id is given to the class record in WriteClass, which is how a reader finds the
        // root object.
        writer.Write(SaveRecordLayout.RootId);
        writer.Write(-1); // header id
        writer.Write(1); // major version
        writer.Write(0); // minor version

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(SaveRecordLayout.LibraryId);
        writer.Write(SaveRecordLayout.LibraryName);
    }

    private static void WriteClass(BinaryWriter writer)
    {
        var members = SaveRecordLayout.Members;
        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(SaveRecordLayout.RootId);
        writer.Write(SaveRecordLayout.ClassName);
        writer.Write(members.Length);
        foreach (var member in members)
        {
            writer.Write(member.Name);
        }

        // All binary types come first, then the additional type of each member.
        foreach (var member in members)
        {
            writer.Write(member.BinaryTypeCode);
        }

        foreach (var member in members)
        {
            // Primitives and primitive arrays both carry one primitive type byte here, so no
            // member is skipped.
            writer.Write((byte)member.Primitive);
        }

        writer.Write(SaveRecordLayout.LibraryId);
    }

    private static void WriteValues(BinaryWriter writer, SerializationData data)
    {
        // Values carry no name or tag, and the field's type picks the overload: 4 bytes for int
        // and float, 1 for bool. Money of 18000 becomes 50 46 00 00 in hex. Reordering a line or
        // changing a field's type shifts the meaning of what follows.
        writer.Write(data.adCounter);
        writer.Write(data.statusEEA);
        writer.Write(data.currentMission);
        writer.Write(data.currentVehicle);
        writer.Write(data.facebook);
        writer.Write(data.gameStarts);
        writer.Write(data.language);
        writer.Write(data.lastDay1);
        writer.Write(data.lastDay2);
        writer.Write(data.money);
        writer.Write(data.musicOnOff);
        writer.Write(data.musicVolume);
        writer.Write(data.rateRemind);
        writer.Write(data.soundsOnOff);
        writer.Write(data.soundsVolume);
        writer.Write(data.tips);
        writer.Write(data.tipsCounter);
        // The four arrays are the last members, so their references close the class record.
        for (var i = 0; i < 4; i++)
        {
            writer.Write((byte)SerializationRecordType.MemberReference);
            writer.Write(SaveRecordLayout.FirstArrayId + i);
        }
    }

    private static void WriteArray(BinaryWriter writer, int id, bool[] values)
    {
        WriteArrayStart(writer, id, values.Length, SavePrimitive.Boolean);
        foreach (var value in values)
        {
            writer.Write(value);
        }
    }

    private static void WriteArray(BinaryWriter writer, int id, int[] values)
    {
        WriteArrayStart(writer, id, values.Length, SavePrimitive.Int32);
        foreach (var value in values)
        {
            writer.Write(value);
        }
    }

    private static void WriteArrayStart(BinaryWriter writer, int id, int length, SavePrimitive elementType)
    {
        // This prefix is 10 bytes, and untagged elements follow, so callers must write exactly
        // length of them: 18 bools make a 28-byte record, 18 ints 82.
        writer.Write((byte)SerializationRecordType.ArraySinglePrimitive);
        writer.Write(id);
        writer.Write(length);
        writer.Write((byte)elementType);
    }
}
