using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Skarnel.Desktop;

/// <summary>The one window, hidden until <see cref="Show"/>. SDL runs for as long as it lives.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Skarnel";
    const int UsualHeight = 960;
    const int SmallestHeight = 320;

    /// <summary>The most of the display's height that a new window takes, which leaves room for its title bar.</summary>
    const float DisplayShare = 0.9f;

    readonly SDL_Window* window;

    public GameWindow()
    {
        StartVideo();
        GlSurface.RequestFramebuffer();
        window = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlSurface.TryCreate(window) is { } accelerated)
        {
            Surface = accelerated;
        }
        else
        {
            Log.Warning($"No OpenGL, so drawing in software: {SDL_GetError()}");
            SDL_DestroyWindow(window);
            window = Create(0);
            if (window is null)
                throw new StartupException($"can't open a window: {SDL_GetError()}");
            Surface = new SoftwareSurface(window);
        }

        SDL_SetWindowMinimumSize(window, WidthFor(SmallestHeight), SmallestHeight);
        SDL_StartTextInput(window);
        SetIcon();
    }

    public IWindowSurface Surface { get; }

    public SKSizeI SizeInPixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>Pixels per unit of the mouse's coordinates; 2 on a typical HiDPI display.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void Show() => SDL_ShowWindow(window);

    public void Dispose()
    {
        Surface.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_ENABLE_SCREEN_KEYBOARD, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The first finger arrives as the left button, so one path serves both.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // Under a window manager that focuses on click, an instant click would arrive twice: by the core protocol and by XInput2.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // With no display SDL settles for a driver that shows nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("no display to open a window on");
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        var height = UsualHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Min(height, usable.h * DisplayShare);

        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var wholeHeight = (int)height / 16 * 16;
        return SDL_CreateWindow(Title, WidthFor(wholeHeight), wholeHeight, flags);
    }

    static int WidthFor(int height) => height * 9 / 16;

    void SetIcon()
    {
        using var file = typeof(GameWindow).Assembly.GetManifestResourceStream("icon.ico");
        using var codec = SKCodec.Create(file);
        using var picture = SKBitmap.Decode(codec, codec.Info.WithColorType(SKColorType.Bgra8888).WithAlphaType(SKAlphaType.Unpremul));
        var icon = SDL_CreateSurfaceFrom(picture.Width, picture.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, picture.GetPixels(), picture.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
