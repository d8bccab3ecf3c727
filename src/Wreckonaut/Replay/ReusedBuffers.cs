using System.Buffers;
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SixLabors.ImageSharp.Memory;

namespace Wreckonaut.Replays;

/// <summary>
/// ImageSharp's memory for the clip's encoder, which keeps its large buffers for the next frame. The
/// quantizer takes a table of tens of megabytes for every frame; fresh from the system each time, its
/// pages cost more in faults than the colours cost to count. Here each is a pinned array handed back
/// on release and reused (cleared when asked), so there are as many as frames encoded at once, kept
/// until the encoder is done with them. Small buffers come from ImageSharp's own pools.
/// </summary>
internal sealed class ReusedBuffers : MemoryAllocator
{
    /// <summary>Buffers from this size up are kept.</summary>
    private const int LargeBytes = 1 << 20;

    private readonly MemoryAllocator _small = Create();
    private readonly ConcurrentDictionary<int, ConcurrentBag<byte[]>> _kept = new();

    protected override int GetBufferCapacityInBytes() => int.MaxValue / 2;

    public override IMemoryOwner<T> Allocate<T>(int length, AllocationOptions options = AllocationOptions.None)
    {
        int bytes = checked(length * Unsafe.SizeOf<T>());
        if (bytes < LargeBytes) return _small.Allocate<T>(length, options);
        var shelf = _kept.GetOrAdd(bytes, _ => new ConcurrentBag<byte[]>());
        if (!shelf.TryTake(out var array)) array = GC.AllocateUninitializedArray<byte>(bytes, pinned: true);
        if ((options & AllocationOptions.Clean) != 0) Array.Clear(array);
        return new Lease<T>(array, length, shelf);
    }

    public override void ReleaseRetainedResources()
    {
        _kept.Clear();
        _small.ReleaseRetainedResources();
    }

    /// <summary>One buffer lent out; disposing it puts the array back on its shelf.</summary>
    private sealed class Lease<T>(byte[] array, int length, ConcurrentBag<byte[]> shelf) : MemoryManager<T> where T : struct
    {
        private byte[]? _array = array;

        public override Span<T> GetSpan() => MemoryMarshal.Cast<byte, T>(Array.AsSpan())[..length];

        // The array lives on the pinned heap: its address holds for as long as it is lent.
        public override unsafe MemoryHandle Pin(int elementIndex = 0) =>
            new((byte*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(Array)) + (long)elementIndex * Unsafe.SizeOf<T>());

        public override void Unpin() { }

        private byte[] Array => _array ?? throw new ObjectDisposedException(nameof(ReusedBuffers));

        protected override void Dispose(bool disposing)
        {
            if (_array is { } given) shelf.Add(given);
            _array = null;
        }
    }
}
