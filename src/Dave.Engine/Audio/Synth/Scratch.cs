using System.Runtime.InteropServices;

namespace Dave.Engine;

/// <summary>Silent frames outside the managed heap, which would hold on to a tune's 20 MB long after they were used.</summary>
internal sealed unsafe class Scratch(int length) : IDisposable
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));

    public Span<Vector2> Frames => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
