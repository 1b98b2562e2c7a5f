using System.Runtime.InteropServices;

namespace Brinelark.Desktop.Sdl;

/// <summary>
/// Shows parts of an X window's back buffer without swapping it, through GLX_MESA_copy_sub_buffer, which leaves the
/// back buffer as it was: a frame then need only draw, and show, what changed since the one before.
/// </summary>
/// <remarks>
/// Offered only where a software rasteriser draws, which pays for every pixel of a full frame; on a graphics processor
/// a swap costs next to nothing.
/// </remarks>
internal sealed unsafe partial class PartialShow
{
    private readonly nint _display, _drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> _copy;

    private PartialShow(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        (_display, _drawable) = (display, drawable);
        _copy = copy;
    }

    /// <summary>
    /// For the GLX context current on this thread; none under another system, or where the extension is missing.
    /// </summary>
    public static PartialShow? ForCurrent(string videoDriver, string renderer)
    {
        if (!OperatingSystem.IsLinux() || videoDriver != "x11" || !IsSoftware(renderer))
            return null;

        try
        {
            var (display, drawable) = (glXGetCurrentDisplay(), glXGetCurrentDrawable());
            if (display == 0 || drawable == 0)
                return null;

            var extensions = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display))) ?? "";
            if (!extensions.Split(' ').Contains("GLX_MESA_copy_sub_buffer"))
                return null;

            nint copy;
            fixed (byte* name = "glXCopySubBufferMESA"u8)
                copy = glXGetProcAddressARB(name);
            var show = (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy;
            return copy == 0 ? null : new PartialShow(display, drawable, show);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Whether the renderer draws in software, as Mesa's rasterisers do.</summary>
    public static bool IsSoftware(string renderer) =>
        new[] { "llvmpipe", "softpipe", "swrast" }.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>Copies parts of the back buffer, in its pixels from its bottom left, onto the screen.</summary>
    public void Show(ReadOnlySpan<PixelRect> parts)
    {
        foreach (var part in parts)
        {
            if (!part.IsEmpty)
                _copy(_display, _drawable, part.X, part.Y, part.Width, part.Height);
        }
    }

    [LibraryImport("libGLX.so.0")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libGLX.so.0")]
    private static partial nint glXGetCurrentDrawable();

    [LibraryImport("libGLX.so.0")]
    private static partial nint glXQueryExtensionsString(nint display, int screen);

    [LibraryImport("libGLX.so.0")]
    private static partial nint glXGetProcAddressARB(byte* name);

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);
}
