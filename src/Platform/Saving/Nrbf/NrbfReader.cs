/*
 * Turns a stream into one flat object in three stages. Records are read in order up to the end
 * record, with finished objects kept by id and class layouts by the id of the object that declared
 * them. Then the slots whose references were noted on the way are filled, now that their targets
 * are known. Last, the root is found by the id from the header and its members are handed out by
 * name, inner lists becoming plain ones. An instance serves one stream, since reading uses up its
 * input and its slot budget.
 */
using static Solvo.Platform.Saving.Nrbf.NrbfInput;

namespace Solvo.Platform.Saving.Nrbf;

/// <summary>Reads one object of plain values from an [MS-NRBF] stream. It never creates a type that the stream names.</summary>
public sealed class NrbfReader
{
    /// <summary>A run of nulls claims any length in five bytes, so slots need a limit besides the file's size.</summary>
    private const int MaxSlots = 1 << 18;

    /// <summary>
    /// Reading recurses once per level of nesting, so this bounds the call stack. Records directly
    /// in the stream are at depth 0, so nine levels pass and a tenth is refused.
    /// </summary>
    private const int MaxDepth = 8;

    private readonly NrbfInput input;
    private readonly Dictionary<int, object> objects = [];
    /// <summary>
    /// Keyed by the id of the object whose record spelled the layout out; a ClassWithId record
    /// gives that id instead of repeating the layout.
    /// </summary>
    private readonly Dictionary<int, Layout> layouts = [];

    // A reference may point forwards, so its slot is filled once everything has been read.
    private readonly List<(object?[] Slots, int Index, int Id)> references = [];
    /// <summary>
    /// One budget for the whole stream, shared by layouts, instances, text arrays and the final
    /// list copies.
    /// </summary>
    private int slotsLeft = MaxSlots;

    private NrbfReader(ReadOnlyMemory<byte> bytes) => input = new NrbfInput(bytes);

    /// <exception cref="InvalidDataException">The bytes are anything but a whole, sound stream.</exception>
    public static NrbfObject Read(ReadOnlyMemory<byte> bytes) => new NrbfReader(bytes).ReadStream();

    private NrbfObject ReadStream()
    {
        Require((RecordType)input.Byte() == RecordType.Header, "the header is missing");
        var rootId = input.Int32();
        _ = input.Int32();
        Require(input.Int32() == NrbfFormat.MajorVersion && input.Int32() == NrbfFormat.MinorVersion, "unknown format version");

        for (var record = NextRecord(); record != RecordType.End; record = NextRecord())
            ReadObject(record, depth: 0);

        // Must come before the root is flattened, because a list's items array may itself have
        // arrived by reference.
        foreach (var (slots, index, id) in references)
            Fill(slots, index, objects.GetValueOrDefault(id) ?? throw new InvalidDataException("a reference leads nowhere"));

        return Flatten(objects.GetValueOrDefault(rootId) as Instance ?? throw new InvalidDataException("the root is no object"));
    }

    /// <summary>The next record's type. Libraries are passed over: nothing is ever loaded from them.</summary>
    private RecordType NextRecord()
    {
        RecordType record;
        while ((record = (RecordType)input.Byte()) == RecordType.Library)
            _ = (input.Int32(), input.Text());
        return record;
    }

    /// <summary>
    /// Expects the type byte to have been taken already. Nulls and references are refused here,
    /// since they only make sense in a slot.
    /// </summary>
    private object ReadObject(RecordType record, int depth)
    {
        Require(depth <= MaxDepth, "objects are nested too deeply");
        var id = input.Int32();
        // A new layout is stored before its members are read, so an object nested among them can
        // already use it. An unknown layout id falls through to the error.
        object value = record switch
        {
            RecordType.String => input.Text(),
            RecordType.PrimitiveArray => ReadPrimitives(),
            RecordType.StringArray => ReadStrings(depth),
            RecordType.Class or RecordType.SystemClass => ReadInstance(layouts[id] = ReadLayout(record), depth),
            RecordType.ClassWithId when layouts.TryGetValue(input.Int32(), out var layout) => ReadInstance(layout, depth),
            _ => throw new InvalidDataException($"a record of type {record} is out of place"),
        };
        Require(objects.TryAdd(id, value), "two objects have one id");
        return value;
    }

    /// <summary>
    /// Keeps the stream's order: all names, all type bytes, the details of those types that have
    /// any, then a library id. An int and a string member make two names, two type bytes and one
    /// detail byte.
    /// </summary>
    private Layout ReadLayout(RecordType record)
    {
        var className = input.Text();
        var count = Spend(input.Count());
        var names = Repeat(count, input.Text);
        var types = Repeat(count, () => (BinaryType)input.Byte());
        var primitives = Array.ConvertAll(types, ReadTypeDetail);
        if (record == RecordType.Class)
            _ = input.Int32();
        return new Layout(className, names, primitives);
    }

    /// <summary>A primitive member's type; null for the others, whose records say what they are.</summary>
    private PrimitiveType? ReadTypeDetail(BinaryType type)
    {
        // An array's element type and a class's name are read only to move past them, as the
        // records that follow carry their own.
        Require(Enum.IsDefined(type), "a member's type is not supported");
        if (type == BinaryType.PrimitiveArray)
            _ = input.Byte();
        else if (type == BinaryType.SystemClass)
            _ = input.Text();
        return type == BinaryType.Primitive ? (PrimitiveType)input.Byte() : null;
    }

    private Instance ReadInstance(Layout layout, int depth)
    {
        // The layout was paid for once, but a ClassWithId record of a few bytes gets a full set of
        // slots again, so each instance pays too.
        var values = new object?[Spend(layout.Names.Length)];
        for (var i = 0; i < values.Length; i++)
        {
            if (layout.Primitives[i] is { } primitive)
                values[i] = input.Primitive(primitive);
            else
                ReadSlot(NextRecord(), values, i, depth);
        }

        return new Instance(layout, values);
    }

    private Array ReadPrimitives()
    {
        // No slots are spent, since each value takes at least one byte of the stream and the bytes
        // left bound the array.
        var count = input.Count();
        return input.Primitives((PrimitiveType)input.Byte(), count);
    }

    private string?[] ReadStrings(int depth)
    {
        // Count does not fit here, because a run of nulls fills more slots than it has bytes; the
        // budget limits the length instead.
        var texts = new string?[Spend(input.Int32())];
        for (var i = 0; i < texts.Length;)
        {
            // In an array of five, a text, a run of three nulls and a text move i from 0 to 1, 4
            // and 5.
            var record = NextRecord();
            if (record is RecordType.ShortNullRun or RecordType.NullRun)
            {
                var run = record == RecordType.NullRun ? input.Int32() : input.Byte();
                // A run of zero would not move i on. The slots passed over are null already.
                Require(run > 0 && run <= texts.Length - i, "a run of nulls does not fit its array");
                i += run;
            }
            else
            {
                ReadSlot(record, texts, i++, depth);
            }
        }

        return texts;
    }

    private void ReadSlot(RecordType record, object?[] slots, int index, int depth)
    {
        if (record == RecordType.Reference)
            references.Add((slots, index, input.Int32()));
        else if (record != RecordType.Null)
            Fill(slots, index, ReadObject(record, depth + 1));
    }

    private NrbfObject Flatten(Instance root)
    {
        Dictionary<string, object?> members = [];
        foreach (var (name, value) in root.Layout.Names.Zip(root.Values))
            Require(members.TryAdd(name, value is Instance list ? ToList(list) : value), "two members have one name");
        return new NrbfObject(root.Layout.ClassName, members);
    }

    /// <summary>
    /// The array may be longer than the list: of four items with a size of 2, the first two are
    /// kept. Spend refuses a negative size, and charges for every copy when several members refer
    /// to one list.
    /// </summary>
    private List<string?> ToList(Instance list)
    {
        Require(list.Layout.ClassName.StartsWith(NrbfFormat.StringListPrefix, StringComparison.Ordinal), "unknown inner object");
        return list["_items"] is string?[] items && list["_size"] is int size && size <= items.Length
            ? [.. items.AsSpan(0, Spend(size))]
            : throw new InvalidDataException("a list does not match its items");
    }

    /// <summary>
    /// Called before the slots are allocated, so that an absurd length fails as bad data and not
    /// for lack of memory.
    /// </summary>
    private int Spend(int slots)
    {
        Require(slots >= 0 && slots <= slotsLeft, "an array is too long");
        slotsLeft -= slots;
        return slots;
    }

    /// <summary>
    /// A string array passes as an object array, but storing anything else in it would throw
    /// ArrayTypeMismatchException. Checking first makes that an InvalidDataException.
    /// </summary>
    private static void Fill(object?[] slots, int index, object value)
    {
        Require(value is string || slots is not string[], "an array of texts holds something else");
        slots[index] = value;
    }

    /// <summary>
    /// The spread runs the reads at once and in order, which matters because each one moves the
    /// input on.
    /// </summary>
    private static T[] Repeat<T>(int count, Func<T> read) => [.. Enumerable.Range(0, count).Select(_ => read())];

    /// <summary>
    /// Both arrays have one entry per member, in the same order. A null in Primitives marks a
    /// member that comes as a record.
    /// </summary>
    private sealed record Layout(string ClassName, string[] Names, PrimitiveType?[] Primitives);

    private sealed record Instance(Layout Layout, object?[] Values)
    {
        /// <summary>
        /// Null when the layout has no such name, as IndexOf then gives -1; the type patterns in
        /// ToList fail on it.
        /// </summary>
        public object? this[string name] => Values.ElementAtOrDefault(Array.IndexOf(Layout.Names, name));
    }
}
