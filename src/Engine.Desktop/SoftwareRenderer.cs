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

    [LibraryImport("libGL.so.1", EntryPoint = "glGetString")]
    private static partial IntPtr GetString(uint name);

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
