using System.Runtime.InteropServices;

namespace Plorv.Engine;

/// <summary>Hands the C heap's free pages back to the system. A scene's load makes and frees large native buffers (the
/// pixels of the art it let go, the atlases' raster pixels once they are uploaded, the driver's staging of each
/// upload), and the C library keeps what they freed in its arenas for a reuse that seldom comes: the game would hold it
/// as resident memory through the whole level. Only Linux's C library has the call; elsewhere this does nothing.</summary>
public static partial class NativeHeap
{
    static bool unavailable = !OperatingSystem.IsLinux();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int mallocTrim(nuint keep);

    public static void trim()
    {
        if (unavailable)
            return;
        try
        {
            mallocTrim(0);
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library (musl has no such call): its heap stays as it is.
            unavailable = true;
        }
    }
}
