/*
 * Produces the bytes of a save file, valid or deliberately wrong, for comparison with the
 * serialiser's output and for feeding to its reader. For lists the members of a record in file
 * order, a test may then change names, kinds, values or ids, and Build writes the stream: header,
 * library, class description, member values, arrays, end. Values come before the arrays they refer
 * to, so array ids are settled before the first value is written. Nothing here checks that the
 * settings agree with each other, which is what lets a test write a broken file.
 */
using System.Text;
using HillHaul.Game.Core;

namespace HillHaul.Game.Tests.Core;

/// <summary>
/// Writes record streams independently of the game's writer, with knobs for every way a file can
/// differ from a save record: names, member kinds, array lengths and ids, extra records, trailing bytes.
/// </summary>
internal sealed class RecordStreamBuilder
{
    public enum Kind
    {
        Int32,
        Single,
        Boolean,
        Int64,
        Double,
        BoolArray,
        IntArray,

        /// <summary>Declared as an object, the value in a typed primitive record of its own.</summary>
        BoxedInt32,

        /// <summary>Declared as a Boolean array, written as a null.</summary>
        NullArray,
    }

    public sealed class Member(string name, Kind kind, object value)
    {
        public string Name { get; set; } = name;

        public Kind Kind { get; set; } = kind;

        public object Value { get; set; } = value;

        /// <summary>Object id of the array; 0 takes the next free one.</summary>
        public int ArrayId { get; set; }

        /// <summary>
        /// False for NullArray, which therefore gets neither an id nor an array record.
        /// </summary>
        public bool IsArrayRecord => Kind is Kind.BoolArray or Kind.IntArray;
    }

    public string ClassName { get; set; } = "SerializationData";

    public string LibraryName { get; set; } = "HillHaul.Game";

    public List<Member> Members { get; } = [];

    public bool ExtraStringRecord { get; set; }

    public byte[] Trailing { get; set; } = [];

    /// <summary>
    /// The order of this list is the order in the file. Arrays are copied, so later changes to the
    /// record do not reach the builder.
    /// </summary>
    public static RecordStreamBuilder For(SerializationData d)
    {
        var b = new RecordStreamBuilder();
        b.Members.AddRange(
        [
            new("adCounter", Kind.Int32, d.adCounter),
            new("statusEEA", Kind.Int32, d.statusEEA),
            new("currentMission", Kind.Int32, d.currentMission),
            new("currentVehicle", Kind.Int32, d.currentVehicle),
            new("facebook", Kind.Boolean, d.facebook),
            new("gameStarts", Kind.Int32, d.gameStarts),
            new("language", Kind.Int32, d.language),
            new("lastDay1", Kind.Int32, d.lastDay1),
            new("lastDay2", Kind.Int32, d.lastDay2),
            new("money", Kind.Int32, d.money),
            new("musicOnOff", Kind.Int32, d.musicOnOff),
            new("musicVolume", Kind.Single, d.musicVolume),
            new("rateRemind", Kind.Boolean, d.rateRemind),
            new("soundsOnOff", Kind.Int32, d.soundsOnOff),
            new("soundsVolume", Kind.Single, d.soundsVolume),
            new("tips", Kind.Int32, d.tips),
            new("tipsCounter", Kind.Int32, d.tipsCounter),
            new("vehicles", Kind.BoolArray, d.vehicles.ToArray()),
            new("vehiclesAcceleration", Kind.IntArray, d.vehiclesAcceleration.ToArray()),
            new("vehiclesSpeed", Kind.IntArray, d.vehiclesSpeed.ToArray()),
            new("materials", Kind.BoolArray, d.materials.ToArray()),
        ]);
        return b;
    }

    /// <summary>
    /// Throws when the name is missing or occurs twice. A renamed member is found under its new
    /// name only.
    /// </summary>
    public Member this[string name] => Members.Single(m => m.Name == name);

    public byte[] Build()
    {
        using var stream = new MemoryStream();
        // Disposing the writer flushes it before the bytes are taken, and leaveOpen keeps the
        // stream usable after that.
        using (var w = new BinaryWriter(stream, new UTF8Encoding(false), leaveOpen: true))
        {
            w.Write((byte)0);
            w.Write(1);
            w.Write(-1);
            w.Write(1);
            w.Write(0);

            w.Write((byte)12);
            w.Write(2);
            w.Write(LibraryName);

            w.Write((byte)5);
            w.Write(1);
            w.Write(ClassName);
            // The count comes from the list, so a stream with a member removed or added still
            // agrees with itself and the reader has to notice the difference from the expected
            // layout.
            w.Write(Members.Count);
            Members.ForEach(m => w.Write(m.Name));
            Members.ForEach(m => w.Write(BinaryType(m.Kind)));
            // Kinds without an additional type write nothing here, not even a placeholder, so this
            // run of bytes can be shorter than the member list.
            foreach (var m in Members)
            {
                if (AdditionalType(m.Kind) is byte additional)
                {
                    w.Write(additional);
                }
            }

            // Repeats the id given to the library record above, which ties the class to that
            // library.
            w.Write(2);

            // Ids 1 and 2 belong to the class and the library. With no id preset, the four arrays
            // get 3, 4, 5 and 6 in member order. The ids are stored in the members, so they remain
            // after Build.
            var nextId = 3;
            foreach (var m in Members.Where(m => m.IsArrayRecord && m.ArrayId == 0))
            {
                m.ArrayId = nextId++;
            }

            foreach (var m in Members)
            {
                WriteValue(w, m);
            }

            var written = new HashSet<int>();
            // Add returns false for an id already seen, so members that share an id get one array
            // record, written from the first of them.
            foreach (var m in Members.Where(m => m.IsArrayRecord && written.Add(m.ArrayId)))
            {
                WriteArray(w, m);
            }

            // No member refers to this string; it is complete in itself but surplus to a save
            // record.
            if (ExtraStringRecord)
            {
                w.Write((byte)6);
                w.Write(50);
                w.Write("left over");
            }

            w.Write((byte)11);
            w.Write(Trailing);
        }

        return stream.ToArray();
    }

    /// <summary>
    /// NullArray is declared just like a real array, so the null shows only in the value.
    /// </summary>
    private static byte BinaryType(Kind kind) => kind switch
    {
        Kind.BoolArray or Kind.IntArray or Kind.NullArray => 7,
        Kind.BoxedInt32 => 2,
        _ => 0,
    };

    /// <summary>
    /// For arrays this is the type of the elements, so IntArray shares its code with Int32 and
    /// BoolArray with Boolean.
    /// </summary>
    private static byte? AdditionalType(Kind kind) => kind switch
    {
        Kind.Int32 or Kind.IntArray => 8,
        Kind.Single => 11,
        Kind.Boolean or Kind.BoolArray or Kind.NullArray => 1,
        Kind.Int64 => 9,
        Kind.Double => 6,
        _ => null,
    };

    /// <summary>
    /// Numbers go through Convert, so a test can change Kind alone and leave an Int32 in Value. A
    /// Boolean is cast and needs a real bool.
    /// </summary>
    private static void WriteValue(BinaryWriter w, Member m)
    {
        switch (m.Kind)
        {
            case Kind.Int32:
                w.Write(Convert.ToInt32(m.Value));
                break;
            case Kind.Single:
                w.Write(Convert.ToSingle(m.Value));
                break;
            case Kind.Boolean:
                w.Write((bool)m.Value);
                break;
            case Kind.Int64:
                w.Write(Convert.ToInt64(m.Value));
                break;
            case Kind.Double:
                w.Write(Convert.ToDouble(m.Value));
                break;
            case Kind.BoxedInt32:
                w.Write((byte)8);
                w.Write((byte)8);
                w.Write(Convert.ToInt32(m.Value));
                break;
            case Kind.NullArray:
                w.Write((byte)10);
                break;
            // Both array kinds write just a reference here, a marker byte and the id; the elements
            // follow in WriteArray.
            default:
                w.Write((byte)9);
                w.Write(m.ArrayId);
                break;
        }
    }

    /// <summary>
    /// The type of Value, not Kind, picks the element code, and a Value that is neither bool[] nor
    /// int[] fails at the cast. Flags take one byte each, numbers four.
    /// </summary>
    private static void WriteArray(BinaryWriter w, Member m)
    {
        w.Write((byte)15);
        w.Write(m.ArrayId);
        if (m.Value is bool[] flags)
        {
            w.Write(flags.Length);
            w.Write((byte)1);
            Array.ForEach(flags, w.Write);
        }
        else
        {
            var numbers = (int[])m.Value;
            w.Write(numbers.Length);
            w.Write((byte)8);
            Array.ForEach(numbers, w.Write);
        }
    }
}
