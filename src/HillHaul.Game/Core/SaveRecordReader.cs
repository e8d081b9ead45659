/*
 * Turns the bytes of a save file into a SerializationData, or into null and a sentence saying what
 * is wrong. Read calls Decode, which tests the raw bytes, decodes them, and passes the root record
 * through CheckClass and CheckMembers before Extract copies the values out. A failed check throws
 * SaveFormatException, and Read turns that into its problem text. The order matters: Extract looks
 * members up by name and casts without testing, so it relies on the checks having passed.
 * SaveRecordLayout supplies the expected names, order, types and lengths, and no state is kept
 * between calls.
 */
using System.Formats.Nrbf;

namespace HillHaul.Game.Core;

/// <summary>
/// Reads a save file through the format's safe decoder and trusts nothing: the class and library
/// names, the 21 members in order with their types, the array kinds and lengths, the set of
/// records and the end of the stream are all checked before a record is made from it.
/// </summary>
internal static class SaveRecordReader
{
    // The class record, the library record and the four arrays; anything more belongs to no member.
    private const int ExpectedRecordCount = 6;

    /// <summary>The record the bytes hold, or null with the reason they are not a save record.</summary>
    public static SerializationData? Read(byte[] bytes, out string problem)
    {
        try
        {
            var record = Decode(bytes);
            problem = string.Empty;
            return record;
        }
        catch (SaveFormatException e)
        {
            // A failed check already words its message for the caller, so it goes out unchanged;
            // only foreign exceptions get the prefix below.
            problem = e.Message;
        }
        catch (Exception e)
        {
            // The decoder reports malformed input through several exception types; all mean the same here.
            problem = $"the record stream is malformed ({e.GetType().Name}: {e.Message})";
        }

        return null;
    }

    private static SerializationData Decode(byte[] bytes)
    {
        // An empty file gets its own reason here; otherwise the header test would refuse it with a
        // less telling one.
        if (bytes.Length == 0)
        {
            throw new SaveFormatException("the file is empty");
        }

        // Tested before decoding, so an oversized file costs no parsing: 65536 bytes still pass,
        // 65537 do not.
        if (bytes.Length > SaveRecordLayout.MaxFileLength)
        {
            throw new SaveFormatException($"the file is {bytes.Length} bytes long, far more than a save record");
        }

        if (!NrbfDecoder.StartsWithPayloadHeader(bytes))
        {
            throw new SaveFormatException("the file does not begin with a record stream header");
        }

        using var stream = new MemoryStream(bytes, writable: false);
        // The stream stays open because its position is needed afterwards: the decoder stops at
        // the end of the record stream, so three appended bytes leave Position three short of
        // Length.
        var root = NrbfDecoder.Decode(stream, out var records, options: null, leaveOpen: true);
        if (stream.Position != stream.Length)
        {
            throw new SaveFormatException($"{stream.Length - stream.Position} byte(s) follow the end of the record stream");
        }

        // Several record types decode to a ClassRecord; the one demanded here states both its
        // member types and its library, which the next checks compare.
        if (root is not ClassRecord record || root.RecordType != SerializationRecordType.ClassWithMembersAndTypes)
        {
            throw new SaveFormatException($"the root object is a {root.RecordType} record, not a class with members and types");
        }

        CheckClass(record);
        CheckMembers(record);
        // Comes after CheckMembers has found four distinct arrays, so class, library and arrays
        // make six. A further array that no member refers to would make seven and is refused.
        if (records.Count != ExpectedRecordCount)
        {
            throw new SaveFormatException($"the stream holds {records.Count} records with ids where {ExpectedRecordCount} belong");
        }

        return Extract(record);
    }

    private static void CheckClass(ClassRecord record)
    {
        var typeName = record.TypeName;
        if (typeName.FullName != SaveRecordLayout.ClassName)
        {
            throw new SaveFormatException($"the record is a '{typeName.FullName}', not a '{SaveRecordLayout.ClassName}'");
        }

        // Compared as a whole: a missing library gives null and fails, and so does a name with a
        // version or culture added.
        var library = typeName.AssemblyName?.FullName;
        if (library != SaveRecordLayout.LibraryName)
        {
            throw new SaveFormatException($"the record comes from library '{library}', not '{SaveRecordLayout.LibraryName}'");
        }
    }

    private static void CheckMembers(ClassRecord record)
    {
        var expected = SaveRecordLayout.Members;
        var index = 0;
        // This first pass settles names and order, so the second can look each member up by name.
        // With 21 expected, a 22nd name is stopped before it indexes past the layout, and a record
        // of 20 leaves the loop with index 20 and fails the count.
        foreach (var name in record.MemberNames)
        {
            if (index >= expected.Length)
            {
                throw new SaveFormatException($"the record has more than {expected.Length} members");
            }

            if (name != expected[index].Name)
            {
                throw new SaveFormatException($"member {index + 1} is '{name}' where '{expected[index].Name}' belongs");
            }

            index++;
        }

        if (index != expected.Length)
        {
            throw new SaveFormatException($"the record has {index} members, not {expected.Length}");
        }

        var arrayIds = new HashSet<SerializationRecordId>();
        foreach (var member in expected)
        {
            if (member.IsArray)
            {
                // Two members may refer to one array id. vehiclesAcceleration and vehiclesSpeed
                // have the same type and length, so only the repeated id gives such sharing away.
                if (!arrayIds.Add(CheckArray(record, member)))
                {
                    throw new SaveFormatException($"member '{member.Name}' shares its array with another member");
                }
            }
            else
            {
                CheckValue(record, member);
            }
        }
    }

    private static void CheckValue(ClassRecord record, SaveMember member)
    {
        // Goes first because the type of the value alone does not show how the member was
        // declared.
        if (!HoldsInlineValue(record, member.Name))
        {
            throw new SaveFormatException($"member '{member.Name}' is not declared as a primitive value");
        }

        var value = record.GetRawValue(member.Name);
        // A primitive type added to the layout needs its own case here, or its member is refused.
        var fits = member.Primitive switch
        {
            SavePrimitive.Int32 => value is int,
            SavePrimitive.Single => value is float,
            SavePrimitive.Boolean => value is bool,
            _ => false,
        };
        if (!fits)
        {
            throw new SaveFormatException($"member '{member.Name}' holds a value of type {value?.GetType().Name ?? "null"} where {member.Primitive} belongs");
        }
    }

    private static SerializationRecordId CheckArray(ClassRecord record, SaveMember member)
    {
        if (HoldsInlineValue(record, member.Name))
        {
            throw new SaveFormatException($"member '{member.Name}' holds a single value where an array belongs");
        }

        // A null reference and a record that is no array both become null here and share one
        // message.
        var array = record.GetSerializationRecord(member.Name) as ArrayRecord;
        if (array == null || array.RecordType != SerializationRecordType.ArraySinglePrimitive)
        {
            throw new SaveFormatException($"member '{member.Name}' does not refer to a single-dimensional primitive array");
        }

        // Any type but Boolean is matched against int, which suffices while the layout's arrays
        // are Boolean or Int32.
        var fits = member.Primitive == SavePrimitive.Boolean ? array is SZArrayRecord<bool> : array is SZArrayRecord<int>;
        if (!fits)
        {
            throw new SaveFormatException($"member '{member.Name}' is an array of {array.TypeName.FullName}, not of {member.Primitive}");
        }

        var length = array.Lengths[0];
        // The length must match exactly, since CopyArray later takes its bound from the target and
        // not from the file.
        if (length != member.ArrayLength)
        {
            throw new SaveFormatException($"member '{member.Name}' has {length} elements, not {member.ArrayLength}");
        }

        return array.Id;
    }

    // A member declared with a primitive type keeps its value inline; the decoder refuses to hand
    // such a value out as a record, which is the only public sign of how the member was declared.
    private static bool HoldsInlineValue(ClassRecord record, string name)
    {
        try
        {
            // A null reference returns normally and counts as not inline, leaving CheckArray to
            // refuse it. In a valid file the exception is the normal answer for the 17 single
            // values.
            _ = record.GetSerializationRecord(name);
            return false;
        }
        catch (InvalidOperationException)
        {
            return true;
        }
    }

    private static SerializationData Extract(ClassRecord record)
    {
        // Values are taken over as stored, since the checks cover shape and not range. A new
        // member needs a line here as well as its place in SaveRecordLayout.Members.
        var data = new SerializationData
        {
            adCounter = record.GetInt32(nameof(SerializationData.adCounter)),
            statusEEA = record.GetInt32(nameof(SerializationData.statusEEA)),
            currentMission = record.GetInt32(nameof(SerializationData.currentMission)),
            currentVehicle = record.GetInt32(nameof(SerializationData.currentVehicle)),
            facebook = record.GetBoolean(nameof(SerializationData.facebook)),
            gameStarts = record.GetInt32(nameof(SerializationData.gameStarts)),
            language = record.GetInt32(nameof(SerializationData.language)),
            lastDay1 = record.GetInt32(nameof(SerializationData.lastDay1)),
            lastDay2 = record.GetInt32(nameof(SerializationData.lastDay2)),
            money = record.GetInt32(nameof(SerializationData.money)),
            musicOnOff = record.GetInt32(nameof(SerializationData.musicOnOff)),
            musicVolume = record.GetSingle(nameof(SerializationData.musicVolume)),
            rateRemind = record.GetBoolean(nameof(SerializationData.rateRemind)),
            soundsOnOff = record.GetInt32(nameof(SerializationData.soundsOnOff)),
            soundsVolume = record.GetSingle(nameof(SerializationData.soundsVolume)),
            tips = record.GetInt32(nameof(SerializationData.tips)),
            tipsCounter = record.GetInt32(nameof(SerializationData.tipsCounter)),
        };
        // The arrays the new record was constructed with are filled in place, not replaced.
        CopyArray(record, nameof(SerializationData.vehicles), data.vehicles);
        CopyArray(record, nameof(SerializationData.vehiclesAcceleration), data.vehiclesAcceleration);
        CopyArray(record, nameof(SerializationData.vehiclesSpeed), data.vehiclesSpeed);
        CopyArray(record, nameof(SerializationData.materials), data.materials);
        return data;
    }

    private static void CopyArray(ClassRecord record, string name, bool[] target)
    {
        // The cast and the null override hold because CheckArray has proved the element type and
        // the reference.
        var source = ((SZArrayRecord<bool>)record.GetArrayRecord(name)!).GetArray();
        for (var i = 0; i < target.Length; i++)
        {
            target[i] = source[i];
        }
    }

    private static void CopyArray(ClassRecord record, string name, int[] target)
    {
        var source = ((SZArrayRecord<int>)record.GetArrayRecord(name)!).GetArray();
        for (var i = 0; i < target.Length; i++)
        {
            target[i] = source[i];
        }
    }
}
