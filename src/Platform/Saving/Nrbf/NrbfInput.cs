using System.Runtime.InteropServices;
using System.Text;

namespace Solvo.Platform.Saving.Nrbf;

/// <summary>The plain values of an untrusted stream. Every length is held against the bytes that are left.</summary>
internal sealed class NrbfInput(ReadOnlyMemory<byte> unread)
{
    private const int MaxLengthBytes = 5;

    public static void Require(bool condition, string fault)
    {
        if (!condition)
            throw new InvalidDataException(fault);
    }

    public byte Byte() => Take(1)[0];

    public int Int32() => MemoryMarshal.Read<int>(Take(sizeof(int)));

    /// <summary>A number of things that each take at least one of the bytes to come.</summary>
    public int Count()
    {
        var count = Int32();
        Require(count >= 0 && count <= unread.Length, "a count is larger than the file");
        return count;
    }

    public string Text()
    {
        long length = 0;
        for (var i = 0; i < MaxLengthBytes; i++)
        {
            var part = Byte();
            length |= (long)(part & 0x7f) << (7 * i);
            if (part < 0x80)
                return Encoding.UTF8.GetString(Take(length));
        }

        throw new InvalidDataException("a text's length never ends");
    }

    public object Primitive(PrimitiveType type) => type switch
    {
        PrimitiveType.Boolean => Byte() != 0,
        PrimitiveType.Int32 => Int32(),
        PrimitiveType.DateTime => Date(),
        _ => throw new InvalidDataException($"values of type {type} are not supported"),
    };

    public Array Primitives(PrimitiveType type, int count) => type switch
    {
        PrimitiveType.Boolean => Array.ConvertAll(Take(count).ToArray(), flag => flag != 0),
        PrimitiveType.Int32 => MemoryMarshal.Cast<byte, int>(Take((long)count * sizeof(int))).ToArray(),
        _ => throw new InvalidDataException($"arrays of type {type} are not supported"),
    };

    private DateTime Date()
    {
        var bits = MemoryMarshal.Read<ulong>(Take(sizeof(ulong)));
        var ticks = (long)(bits & ((1UL << NrbfFormat.DateKindShift) - 1));
        Require(ticks <= DateTime.MaxValue.Ticks, "a date is out of range");

        // The fourth kind is a local time in the hour that the end of summer time repeats.
        var kind = Math.Min((int)(bits >> NrbfFormat.DateKindShift), (int)DateTimeKind.Local);
        return new DateTime(ticks, (DateTimeKind)kind);
    }

    private ReadOnlySpan<byte> Take(long length)
    {
        Require(length <= unread.Length, "the file ends too soon");
        var taken = unread.Span[..(int)length];
        unread = unread[(int)length..];
        return taken;
    }
}
