using System.Runtime.InteropServices;

namespace Ostrevin.Engine.Desktop.Windowing;

/// <summary>
/// Linux's sound library writes its complaints straight to the console when a machine has no sound card, before the game can say so in
/// its own words. This gives it a handler that drops them; the speaker logs the one line that matters.
/// </summary>
static unsafe class QuietAlsa
{
    /// <summary>Does nothing where there is no such library, which is everywhere but Linux and some servers.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
        {
            return;
        }

        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
        }
    }

    // The library's handler takes a format and its arguments after these; they are never read.
    [UnmanagedCallersOnly]
    static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
