using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Brinelark.Desktop.Sdl;

internal static unsafe class SdlSystem
{
    /// <summary>The two-letter code of the user's first language; empty when the system names none.</summary>
    public static string Language()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "";
    }

    /// <returns>The error, if there is one.</returns>
    public static string? OpenLink(Uri link) => SDL_OpenURL(link.AbsoluteUri) ? null : SDL_GetError();
}
