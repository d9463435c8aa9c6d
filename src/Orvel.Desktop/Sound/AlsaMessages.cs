using System.Runtime.InteropServices;

namespace Orvel.Desktop.Sound;

/// <summary>
/// The Linux sound library writes a screenful of its own complaints to the terminal when it finds no sound card.
/// Once it is silenced, the game says in one line of its own that it plays without sound.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library stays loaded, so that the sound output opens this same copy and keeps the handler.
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            return;
        ((delegate* unmanaged<void*, int>)setHandler)(
            (delegate* unmanaged<void*, int, void*, int, void*, void>)&Ignore
        );
    }

    // The handler is variadic in C; the arguments after the format are left where they are.
    [UnmanagedCallersOnly]
    private static void Ignore(void* file, int line, void* function, int error, void* format) { }
}
