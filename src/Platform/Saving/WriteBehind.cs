using System.Buffers;

namespace Solvo.Platform.Saving;

/// <summary>
/// Takes a file's bytes to the disk. The caller encodes them at once, on the game's thread, since the game goes on
/// changing what they come from; in the background they then go to the disk on a thread of their own, so that a slow
/// disk never holds up a frame. Bytes queued while others are being written replace any that are still waiting: only the
/// latest matter.
/// </summary>
/// <param name="store">Writes the bytes; false, logged by it, when the disk refused them.</param>
public sealed class WriteBehind(Func<ArrayBufferWriter<byte>, bool> store, bool inBackground, ILogger log)
{
    private readonly Lock gate = new();

    // At most three: one on its way to the disk, one waiting, one being encoded.
    private readonly Stack<ArrayBufferWriter<byte>> spare = [];
    private ArrayBufferWriter<byte>? waiting;
    private Task draining = Task.CompletedTask;
    private bool isDraining;
    private volatile bool isFailing;

    /// <summary>From a write that failed until one goes through again.</summary>
    public bool IsFailing => isFailing;

    /// <summary>An empty buffer to encode into, to be handed to <see cref="Write"/> or given back.</summary>
    public ArrayBufferWriter<byte> Rent()
    {
        ArrayBufferWriter<byte>? buffer;
        lock (gate)
            spare.TryPop(out buffer);
        buffer?.ResetWrittenCount();
        return buffer ?? new ArrayBufferWriter<byte>();
    }

    public void GiveBack(ArrayBufferWriter<byte> buffer)
    {
        lock (gate)
            spare.Push(buffer);
    }

    /// <param name="encoded">A rented buffer, which this now owns.</param>
    public void Write(ArrayBufferWriter<byte> encoded)
    {
        if (!inBackground)
        {
            Store(encoded);
            return;
        }

        lock (gate)
        {
            if (waiting is not null)
                spare.Push(waiting);
            waiting = encoded;
            if (!isDraining)
            {
                isDraining = true;
                // A thread of its own rather than one of the pool's, which may all be busy for seconds when a machine is
                // loaded, and a save must not wait for them.
                draining = Task.Factory.StartNew(
                    Drain, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
            }
        }
    }

    /// <summary>Returns once all that was queued so far is on the disk, or has failed to get there.</summary>
    public void Flush()
    {
        Task pending;
        lock (gate)
            pending = draining;
        pending.Wait();
    }

    private void Drain()
    {
        while (true)
        {
            ArrayBufferWriter<byte> encoded;
            lock (gate)
            {
                if (waiting is null)
                {
                    isDraining = false;
                    return;
                }

                (encoded, waiting) = (waiting, null);
            }

            Store(encoded);
        }
    }

    private void Store(ArrayBufferWriter<byte> encoded)
    {
        try
        {
            isFailing = !store(encoded);
        }
        catch (Exception error)
        {
            // Whatever went wrong, the writes that follow must not be stopped for good.
            log.LogError(error, "Could not write a file");
            isFailing = true;
        }

        GiveBack(encoded);
    }
}
