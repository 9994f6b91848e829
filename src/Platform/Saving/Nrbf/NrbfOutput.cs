using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;

namespace Solvo.Platform.Saving.Nrbf;

/// <summary>Writes plain values. They go out as they lie in memory: the format is little-endian, like every desktop.</summary>
internal sealed class NrbfOutput(IBufferWriter<byte> bytes)
{
    public void Write<T>(T value)
        where T : unmanaged => WriteAll([value]);

    public void WriteAll<T>(ReadOnlySpan<T> values)
        where T : unmanaged => bytes.Write(MemoryMarshal.AsBytes(values));

    /// <summary>The length in bytes, seven bits at a time, and then the text.</summary>
    public void Write(string text)
    {
        var length = Encoding.UTF8.GetByteCount(text);
        for (; length >= 0x80; length >>= 7)
            Write((byte)(length | 0x80));
        Write((byte)length);
        Encoding.UTF8.GetBytes(text, bytes);
    }
}
