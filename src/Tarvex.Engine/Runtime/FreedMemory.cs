using System.Runtime.InteropServices;

namespace Tarvex.Engine;

/// <summary>
/// Has the C library keep the memory that large pictures free, so that the next one of their size reuses it: by
/// default it hands such memory back to the system, and every page of a window-sized picture painted afresh then
/// costs a fault, several milliseconds a picture.
/// </summary>
public static class FreedMemory
{
    /// <summary>What the C library's tuning call names the two settings.</summary>
    const int TrimThreshold = -1, MmapThreshold = -3;

    /// <summary>Pictures up to this size come from the heap, not from memory mapped afresh: two windows at the largest
    /// usual size fit.</summary>
    const int FromHeapUpTo = 32 << 20;

    /// <summary>Free memory at the heap's end is handed back to the system only beyond this much.</summary>
    const int KeptAtMost = 256 << 20;

    /// <summary>Applies to the whole process; elsewhere than on Linux with the GNU C library it does nothing.</summary>
    public static void Keep()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            Mallopt(MmapThreshold, FromHeapUpTo);
            Mallopt(TrimThreshold, KeptAtMost);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library keeps its own habits, which are no fault.
        }
    }

    [DllImport("libc", EntryPoint = "mallopt")]
    static extern int Mallopt(int parameter, int value);
}
