using SDL;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>
/// Shows why the game won't start in a desktop message box, for a player who started it from a menu and has no console.
/// The box waits for a click, so it stays away where nobody would click: with no display SDL fails at once, and a build
/// machine or a script opts out through the environment, with <see cref="OptOut"/> or the usual <c>CI</c>. Tests run the
/// launcher without it.
/// </summary>
static unsafe class RefusalBox
{
    public const string OptOut = "SKARNEL_NO_MESSAGE_BOX";

    public static void Show(string line)
    {
        if (IsSet(OptOut) || IsSet("CI"))
            return;

        NativeChatter.Muted(() => SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Skarnel", line, null));
    }

    static bool IsSet(string variable) =>
        Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value && value != "0" && !value.Equals("false", StringComparison.OrdinalIgnoreCase);
}
