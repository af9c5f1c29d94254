using System.Runtime.InteropServices;

namespace CatnapInn.Desktop;

/// <summary>
/// Keeps memory at hand for the pixels of screens to come. Linux maps each page of new memory when it is first written,
/// which on a virtual machine takes longer than drawing a picture into it.
/// </summary>
internal static unsafe class NativeHeap
{
    // Options of the GNU C library's allocator. Other C libraries have no mallopt, and get no reserve.
    private const int TrimThreshold = -1;
    private const int MostSeparateMappings = -4;

    /// <summary>Returns at once. The memory goes to the calling thread's later allocations.</summary>
    public static void Reserve(long bytes)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (!NativeLibrary.TryGetExport(libc, "mallopt", out var export)) return;

        // What is freed must stay with the process, large blocks included.
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(MostSeparateMappings, 0);
        setOption(TrimThreshold, int.MaxValue);

        var block = NativeMemory.Alloc((nuint)bytes);
        Task.Run(() =>
        {
            NativeMemory.Clear(block, (nuint)bytes);
            NativeMemory.Free(block);
        });
    }
}
