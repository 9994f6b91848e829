/*
 * Writes a header, a library and the root object, then the collections that its members refer to,
 * and last the end record. Numbers, flags and dates go inline, and so does a text at its first
 * use, while arrays and lists leave a reference and join a queue. Draining the queue can add to
 * it, since a list refers to an array of its items. The ids table ties this together: a text or
 * collection met again becomes a reference to the number it got the first time. Each call uses a
 * fresh writer, so numbering starts over with each stream.
 */
using System.Buffers;

namespace Solvo.Platform.Saving.Nrbf;

/// <summary>Writes one object of plain values as an [MS-NRBF] stream.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaders = -1;

    private readonly NrbfOutput output;

    // Equal strings are written once. Arrays and lists are referred to first, and written after their owner.
    private readonly Dictionary<object, int> ids = [];
    /// <summary>
    /// What waits here already has its id, given when the reference to it was written.
    /// </summary>
    private readonly Queue<object> unwritten = [];
    /// <summary>
    /// The list whose record spells out the layout for the later ones; null until a list has been
    /// written.
    /// </summary>
    private int? firstListId;

    private NrbfWriter(IBufferWriter<byte> bytes) => output = new NrbfOutput(bytes);

    public static void Write(IBufferWriter<byte> bytes, string library, string className, IReadOnlyList<NrbfMember> members) =>
        new NrbfWriter(bytes).WriteStream(library, className, members);

    private void WriteStream(string library, string className, IReadOnlyList<NrbfMember> members)
    {
        Begin(RecordType.Header, RootId);
        output.Write(NoHeaders);
        output.Write(NrbfFormat.MajorVersion);
        output.Write(NrbfFormat.MinorVersion);
        Begin(RecordType.Library, LibraryId);
        output.Write(library);

        Begin(RecordType.Class, RootId);
        WriteLayout(className, members);
        output.Write(LibraryId);
        foreach (var member in members)
            WriteValue(member.Value);

        // The queue can grow while it is drained: a list member takes one round for the list and
        // another for the items array that WriteList adds.
        while (unwritten.TryDequeue(out var collection))
            WriteCollection(ids[collection], collection);
        output.Write((byte)RecordType.End);
    }

    /// <summary>
    /// Takes three passes because the format groups all names, then all type bytes, then the
    /// details. It goes by the declared types, so a member whose value is null is described as
    /// well.
    /// </summary>
    private void WriteLayout(string className, IReadOnlyList<NrbfMember> members)
    {
        output.Write(className);
        output.Write(members.Count);
        foreach (var member in members)
            output.Write(member.Name);
        foreach (var member in members)
            output.Write((byte)BinaryTypeOf(member.Type));
        foreach (var member in members)
        {
            var type = BinaryTypeOf(member.Type);
            // For int[] the element type is int; int itself has no element type, so it stands for
            // itself.
            if (type is BinaryType.Primitive or BinaryType.PrimitiveArray)
                output.Write((byte)PrimitiveTypeOf(member.Type.GetElementType() ?? member.Type));
            else if (type is BinaryType.SystemClass)
                output.Write(NrbfFormat.StringList);
        }
    }

    private void WriteValue(object? value)
    {
        // The order of the cases matters. Null comes first because a dictionary takes no null key,
        // and the lookup comes before the text and default cases so that a repeated value becomes
        // a reference. Numbers, flags and dates get no record byte, since the layout has told the
        // reader their types.
        switch (value)
        {
            case null:
                output.Write((byte)RecordType.Null);
                break;
            case int number:
                output.Write(number);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case DateTime date:
                // Packs both into eight bytes, with the kind in the bits above the ticks. The
                // shift binds tighter than the or.
                output.Write(date.Ticks | (long)date.Kind << NrbfFormat.DateKindShift);
                break;
            case var known when ids.TryGetValue(known, out var id):
                Begin(RecordType.Reference, id);
                break;
            case string text:
                Begin(RecordType.String, NewId(text));
                output.Write(text);
                break;
            default:
                // Points forwards: the id is settled now, and WriteCollection later writes the
                // object under it.
                Begin(RecordType.Reference, NewId(value));
                unwritten.Enqueue(value);
                break;
        }
    }

    private void WriteCollection(int id, object collection)
    {
        switch (collection)
        {
            case int[] numbers:
                WritePrimitives(id, numbers);
                break;
            case bool[] flags:
                WritePrimitives(id, flags);
                break;
            case string?[] texts:
                WriteStrings(id, texts);
                break;
            default:
                WriteList(id, (List<string>)collection);
                break;
        }
    }

    private void WritePrimitives<T>(int id, T[] values)
        where T : unmanaged
    {
        // The elements follow as one block, with a single type byte for all of them.
        Begin(RecordType.PrimitiveArray, id);
        output.Write(values.Length);
        output.Write((byte)PrimitiveTypeOf(typeof(T)));
        output.WriteAll<T>(values);
    }

    private void WriteStrings(int id, string?[] texts)
    {
        Begin(RecordType.StringArray, id);
        output.Write(texts.Length);
        for (var i = 0; i < texts.Length;)
        {
            // Counts the nulls from i on; a text leaves the run at 1. For a, null, null, null, b
            // this gives a text, a short run of 3 and a text.
            var run = 1;
            while (texts[i] is null && i + run < texts.Length && texts[i + run] is null)
                run++;

            // A lone null takes one byte as its own record, against two for a short run. 255 nulls
            // still fit the short run's count byte; 256 need the form with a four-byte count.
            if (run == 1)
                WriteValue(texts[i]);
            else if (run <= byte.MaxValue)
                output.WriteAll([(byte)RecordType.ShortNullRun, (byte)run]);
            else
                Begin(RecordType.NullRun, run);
            i += run;
        }
    }

    private void WriteList(int id, List<string> list)
    {
        // A list goes out as an object with these three members, its items array being referred to
        // like any other array.
        NrbfMember[] members =
        [
            new("_items", typeof(string[]), list.ToArray()),
            new("_size", typeof(int), list.Count),
            new("_version", typeof(int), 0),
        ];

        // A later list gives the first one's id in place of names and types. The reader finds the
        // layout under that id because the first list is already in the stream.
        if (firstListId is { } layoutId)
        {
            Begin(RecordType.ClassWithId, id);
            output.Write(layoutId);
        }
        else
        {
            firstListId = id;
            Begin(RecordType.SystemClass, id);
            WriteLayout(NrbfFormat.StringList, members);
        }

        foreach (var member in members)
            WriteValue(member.Value);
    }

    /// <summary>
    /// The number is the record's own id, the id that it refers to or, for a run of nulls, the
    /// length.
    /// </summary>
    private void Begin(RecordType record, int idOrCount)
    {
        output.Write((byte)record);
        output.Write(idOrCount);
    }

    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so values get 3, 4 and so on. Call it only
    /// for a value not yet in the table: otherwise the count stays the same and the next new value
    /// gets the same id.
    /// </summary>
    private int NewId(object value) => ids[value] = LibraryId + ids.Count + 1;

    /// <summary>
    /// The test for string[] must precede IsArray, which it would also meet. A type that fits
    /// nowhere ends up as a primitive or an array of them, and PrimitiveTypeOf refuses it before
    /// any member value is written.
    /// </summary>
    private static BinaryType BinaryTypeOf(Type type) =>
        type == typeof(string) ? BinaryType.String
        : type == typeof(string[]) ? BinaryType.StringArray
        : type == typeof(List<string>) ? BinaryType.SystemClass
        : type.IsArray ? BinaryType.PrimitiveArray
        : BinaryType.Primitive;

    private static PrimitiveType PrimitiveTypeOf(Type type) =>
        type == typeof(int) ? PrimitiveType.Int32
        : type == typeof(bool) ? PrimitiveType.Boolean
        : type == typeof(DateTime) ? PrimitiveType.DateTime
        : throw new NotSupportedException($"A {type} cannot be saved");
}
