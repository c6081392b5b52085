using SDL;
using static SDL.SDL3;

namespace Tarvex.Desktop;

/// <summary>The native window, with the canvas letterboxed in it and drawn at the window's own resolution.</summary>
sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Leaves room on the monitor for the title bar.</summary>
    const float MonitorShare = 0.92f;
    const int SmallestWidth = 225, SmallestHeight = 400, IconSize = 128;

    readonly SDL_Window* window;

    /// <summary>The pixels, and the scene, of the last frame, which the next one builds on when they stay the same.</summary>
    (nint Pixels, int Width, int Height) drawnOn;
    Scene? drawnScene;

    public GameWindow(string title)
    {
        StartVideo(title);
        var size = OpeningSize();
        window = SDL_CreateWindow(title, size.Width, size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window is null)
            throw new StartupException($"the window cannot be opened: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
    }

    Letterbox Letterbox
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Letterbox.Fit(Scene.CanvasSize, width, height);
        }
    }

    /// <summary>Pixels to one of the units in which the system gives sizes and the pointer's position.</summary>
    float Density => SDL_GetWindowPixelDensity(window);

    public bool IsMinimized => SDL_GetWindowFlags(window).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public SKPoint ToCanvas(float x, float y) => Letterbox.ToCanvas(new SKPoint(x * Density, y * Density));

    public void Draw(Scene scene)
    {
        // Fetched for every frame, because a resize replaces it.
        var pixels = SDL_GetWindowSurface(window);
        using var surface = pixels is null ? null : DrawOn(pixels, SKAlphaType.Opaque);
        if (surface is null)
            return;

        // A new surface holds nothing of the frames before, not even the bars around the canvas.
        var letterbox = Letterbox.Fit(Scene.CanvasSize, pixels->w, pixels->h);
        var shape = ((nint)pixels->pixels, pixels->w, pixels->h);
        if (shape != drawnOn || drawnScene != scene)
        {
            surface.Canvas.Clear(SKColors.Black);
            scene.RedrawAll();
            (drawnOn, drawnScene) = (shape, scene);
        }

        surface.Canvas.Translate(letterbox.Origin);
        SKRectI redrawn = default;
        scene.Guard(() => redrawn = scene.DrawChanges(surface.Canvas, letterbox.Scale, SKColors.Black));
        if (redrawn.Width <= 0 || redrawn.Height <= 0)
            return;
        var changed = new SDL_Rect { x = redrawn.Left, y = redrawn.Top, w = redrawn.Width, h = redrawn.Height };
        SDL_UpdateWindowSurfaceRects(window, &changed, 1);
    }

    public void SetIcon(Sprite icon)
    {
        var pixels = SDL_CreateSurface(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        using (var surface = DrawOn(pixels, SKAlphaType.Premul))
            icon.Paint(surface.Canvas, new SKSize(IconSize, IconSize));
        SDL_SetWindowIcon(window, pixels);
        SDL_DestroySurface(pixels);
    }

    /// <summary>Starts or ends text input, dropping any syllable that was being put together.</summary>
    public void AcceptText(bool accept)
    {
        SDL_ClearComposition(window);
        _ = accept ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>Tells the input method where on the canvas the caret is, so that its candidates open beside it.</summary>
    public void PlaceCaret(SKRect caret)
    {
        var (area, density) = (Letterbox.ToPixels(caret), Density);
        var rect = new SDL_Rect
        {
            x = (int)(area.Left / density),
            y = (int)(area.Top / density),
            w = (int)(area.Width / density),
            h = (int)(area.Height / density),
        };
        SDL_SetTextInputArea(window, &rect, cursor: 0);
    }

    public void Dispose()
    {
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void StartVideo(string title)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland display that is not there would put its library's complaint before ours.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // With no display SDL falls back on a driver that shows nothing, which only its own variable may ask for.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            || (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null))
            throw new StartupException("there is no display to open a window on.");

        // X11 takes the pixels as they are, which is quicker than through a texture and needs no graphics driver.
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
    }

    static SKSizeI OpeningSize()
    {
        var canvas = Scene.CanvasSize;
        SDL_Rect monitor;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &monitor)
            ? Letterbox.Fit(canvas, monitor.w, monitor.h).Scale * MonitorShare
            : 1;
        return new SKSizeI((int)MathF.Round(canvas.Width * scale), (int)MathF.Round(canvas.Height * scale));
    }

    static SKSurface DrawOn(SDL_Surface* pixels, SKAlphaType alpha)
    {
        var colors = pixels->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
            var other => throw new StartupException($"the display's pixel format, {other}, is not supported."),
        };
        return SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, colors, alpha), pixels->pixels, pixels->pitch);
    }
}
