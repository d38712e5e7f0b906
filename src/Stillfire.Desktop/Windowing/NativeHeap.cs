using System.Runtime.InteropServices;

namespace Stillfire.Desktop.Windowing;

/// <summary>Tunes the C library's allocator.</summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;

    /// <summary>A software rasteriser frees large buffers every frame; handing them back to the system doubles its time.</summary>
    public static void KeepFreedMemory() =>
        WithGlibc(static () =>
        {
            _ = SetOption(TrimThreshold, 1 << 30);
            _ = SetOption(MapThreshold, 32 << 20);
        });

    /// <summary>Hands back what is free just now, once.</summary>
    public static void ReturnFreedMemory() => WithGlibc(static () => _ = Trim(0));

    private static void WithGlibc(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only glibc has these options, and only glibc needs them.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint padding);
}
