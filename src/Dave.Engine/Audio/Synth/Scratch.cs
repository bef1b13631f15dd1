using System.Runtime.InteropServices;

namespace Dave.Engine;

/// <summary>Silent frames outside the managed heap, which would hold on to a tune's 20 MB long after they were used.</summary>
internal sealed unsafe class Scratch(int length) : IDisposable
{
    private void* memory = NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));

    public Span<Vector2> Frames => new(memory, length);

    /// <summary>Hands the first frames over, narrowed where they lie, so that a sound never needs room for two copies.</summary>
    public Samples Finish(int frames)
    {
        var held = memory;
        memory = null;
        return new Samples(held, frames);
    }

    public void Dispose() => NativeMemory.Free(memory);
}
