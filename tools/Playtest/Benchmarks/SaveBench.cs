/*
 * Times the writing of a new save with 0, 1500 and 5000 items, 500 times each, and prints one line
 * per size.
 */
using System.Buffers;
using Solvo.Game.Data.Saves;

namespace Solvo.Playtest.Benchmarks;

/// <summary>How long the save takes to serialise as the castle fills.</summary>
public static class SaveBench
{
    public static void Measure(Setup setup)
    {
        foreach (var items in (int[])[0, 1500, 5000])
        {
            var save = SaveData.NewGame();
            Array.Fill(save.moveableTag, "Castle_Chair_01", 0, items);
            var bytes = new ArrayBufferWriter<byte>();
            new Timings($"serialise a save of {items} items").Repeat(500, () =>
            {
                // Keeps the buffer's capacity, so that later rounds don't pay for growing it
                // again.
                bytes.ResetWrittenCount();
                SaveCodec.Write(save, bytes);
            }).Print();
        }
    }
}
