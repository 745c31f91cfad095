using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Tells a software OpenGL (Mesa's llvmpipe, as under Xvfb) from a graphics card. There the
/// window's 4× multisampling triples a battle frame's cost, so the window goes without; a card
/// does it for almost nothing and keeps it.
/// </summary>
internal static partial class SoftwareRenderer
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlMultisample = 0x809D;

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

    [LibraryImport("libGL.so.1", EntryPoint = "glDisable")]
    private static partial void Disable(uint cap);

    /// <summary>
    /// Whether the machine has a GPU to draw with (a render node under /dev/dri, or NVIDIA's
    /// device, on Linux); elsewhere the answer is yes. Asked before the window opens, so no window opens twice.
    /// </summary>
    public static bool HasGpuDevice()
    {
        if (!OperatingSystem.IsLinux()) return true;
        try { return File.Exists("/dev/nvidia0") || (Directory.Exists("/dev/dri") && Directory.EnumerateFileSystemEntries("/dev/dri", "renderD*").Any()); }
        catch (IOException) { return true; }
        catch (UnauthorizedAccessException) { return true; }
    }

    /// <summary>Single-sample drawing from now on; false where OpenGL cannot be asked.</summary>
    public static bool DisableMultisampling()
    {
        try { Disable(GlMultisample); return true; }
        catch (DllNotFoundException) { return false; }
        catch (EntryPointNotFoundException) { return false; }
    }

    /// <summary>The renderer's name, or null where it cannot be asked (no libGL, another platform).</summary>
    public static string? Name()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try { return Marshal.PtrToStringAnsi(GetString(GlRenderer)); }
        catch (DllNotFoundException) { return null; }
        catch (EntryPointNotFoundException) { return null; }
    }

    public static bool IsSoftware(string? name)
        => name != null && (name.Contains("llvmpipe", StringComparison.OrdinalIgnoreCase) || name.Contains("softpipe", StringComparison.OrdinalIgnoreCase)
            || name.Contains("software", StringComparison.OrdinalIgnoreCase));
}
