using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Engine;

/// <summary>
/// Asks the processor to start loading an object that a walk over a crowd will reach a few steps later. A crowd's objects
/// lie all over memory and each step waits for its own in turn; asked for ahead, those waits overlap. It is only a hint:
/// it never faults, and an object that the collector has moved in the meantime costs the hint and nothing else. Processors
/// without the instruction the runtime offers (other than x86) skip it.
/// </summary>
internal static class Prefetch
{
    // A reference points at the object's type, and its first fields follow: those are what a step reads first.
    private const int LineSize = 64;

    public static unsafe void Object(object? target)
    {
        if (target is null || !Sse.IsSupported)
            return;

        var start = (byte*)Unsafe.As<object, nint>(ref target);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + LineSize);
    }
}
