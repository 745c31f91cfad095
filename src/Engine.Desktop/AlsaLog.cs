using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// The ALSA library prints some twenty lines of its own while it looks for a sound card that a
/// machine without sound does not have; the game says once that it runs silent instead. Set
/// QV_AUDIO_LOG=1 to hear what ALSA has to say.
/// </summary>
internal static class AlsaLog
{
    public const string Variable = "QV_AUDIO_LOG";

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ErrorHandler(IntPtr file, int line, IntPtr function, int error, IntPtr format);

    // Held for the life of the process: ALSA keeps the pointer.
    private static readonly ErrorHandler Quiet = static (_, _, _, _, _) => { };
    private static bool done;

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetHandler(IntPtr handler);

    public static void Silence()
    {
        if (done || !OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Variable) == "1") return;
        done = true;
        try { SetHandler(Marshal.GetFunctionPointerForDelegate(Quiet)); }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }
}
