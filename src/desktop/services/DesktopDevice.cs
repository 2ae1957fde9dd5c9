/*
 * Gathers the facts about this machine from SDL, the .NET runtime and OpenGL. Gpu asks the GL
 * context that is current on the calling thread, so Describe has to run on the thread that opened
 * the window. Without a context it returns null, which Describe reports as "None" and "Software".
 */
using System.Runtime.InteropServices;
using SDL;
using Skarnel.Platform;
using static SDL.SDL3;

namespace Skarnel.Desktop;

static unsafe class DesktopDevice
{
    const uint GlRenderer = 0x1F01;

    /// <summary>The window must be open.</summary>
    public static DeviceValues Describe()
    {
        var gpu = Gpu();
        return new DeviceValues
        {
            Model = $"{SDL_GetPlatform()} {RuntimeInformation.OSArchitecture}",
            Os = RuntimeInformation.OSDescription,
            Cpu = $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} threads",
            Gpu = gpu ?? "None",
            GraphicsApi = gpu is null ? "Software" : "OpenGL",
            Locale = Locale() ?? "en-US",
        };
    }

    static string? Gpu()
    {
        var getString = SDL_GL_GetCurrentContext() is null ? null : (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
    }

    static string? Locale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null)
            return null;

        var name = count == 0 ? null : NameOf(*locales[0]);
        // NameOf has already copied the texts into a managed string, so SDL's list can go.
        SDL_free(locales);
        return name;
    }

    /// <summary>
    /// A locale without a country leaves a dash to trim: "en" alone gives "en-" and then "en",
    /// while "en" with "GB" gives "en-GB".
    /// </summary>
    static string NameOf(SDL_Locale locale) =>
        $"{Marshal.PtrToStringUTF8((nint)locale.language)}-{Marshal.PtrToStringUTF8((nint)locale.country)}".TrimEnd('-');
}
