using System.Runtime.InteropServices;
using Raylib_cs;

namespace Game.Desktop.Window;

/// <summary>What the window's GL context reports of the driver that draws it.</summary>
internal static unsafe class GraphicsDriver
{
    private const uint GlRenderer = 0x1F01;

    // Renderer names of GL drivers that rasterise on the processor.
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "SwiftShader", "GDI Generic", "Apple Software Renderer"];

    /// <summary>The current context's renderer string ("llvmpipe (LLVM 15.0.6, 256 bits)"); null when it cannot be read.</summary>
    public static string? RendererName()
    {
        var getString = GetStringFunction();
        if (getString == null) return null;
        var text = getString(GlRenderer);
        return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    /// <summary>True when <paramref name="renderer"/> names a software rasteriser.</summary>
    public static bool IsSoftware(string? renderer) =>
        renderer is not null && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    // Raylib's own loader keeps the GL entry point it resolved; builds that do not export it fall back to the
    // system GL library, where glGetString is a plain export on every desktop platform.
    private static delegate* unmanaged<uint, byte*> GetStringFunction()
    {
        if (NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_glGetString", out var slot) && *(nint*)slot != 0)
            return (delegate* unmanaged<uint, byte*>)*(nint*)slot;
        var system = OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1";
        if (NativeLibrary.TryLoad(system, out var gl) && NativeLibrary.TryGetExport(gl, "glGetString", out var function))
            return (delegate* unmanaged<uint, byte*>)function;
        return null;
    }
}
