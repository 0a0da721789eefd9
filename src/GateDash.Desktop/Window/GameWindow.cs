using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace GateDash.Desktop;

/// <summary>The native window with its OpenGL context. It draws a stage, and feeds the stage its input.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    internal const string Title = "Gate Dash";

    private const int Samples = 4;

    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    // Room for the title bar, which the display's usable bounds do not allow for.
    private const float ShareOfDisplay = 0.94f;

    private SDL_Window* window;
    private SDL_GLContextState* context;
    private bool shown;

    /// <param name="size">In window units; by default the reference canvas, or as much of it as fits the display.</param>
    /// <exception cref="StartupException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Wayland cannot be running without this variable, and its library would complain of that on standard error.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"Gate Dash needs a display to open its window on ({SDL_GetError()}).");

        (int width, int height) = size ?? FittingSize();
        if (!TryOpen(width, height, Samples) && !TryOpen(width, height, samples: 0))
        {
            string reason = SDL_GetError()?.ReplaceLineEndings(" ") ?? "";
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException($"Gate Dash needs a graphics driver with OpenGL 3.3 ({reason}).");
        }

        SDL_SetWindowMinimumSize(window, (int)Canvas.Width / 3, (int)Canvas.Height / 3);
        SDL_SyncWindow(window); // A size request still under way would undo the first resize from outside.
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        Renderer = new Renderer(Gl);
    }

    public GL Gl { get; }
    public Renderer Renderer { get; }
    public bool CloseRequested { get; private set; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The size of the drawing surface, which on a dense display is larger than the window's.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return (width, height);
        }
    }

    /// <param name="pixels">A square picture: red, green, blue and alpha bytes, top row first.</param>
    public void SetIcon(int size, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* start = pixels)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(size, size, SDL_PIXELFORMAT_RGBA32, (nint)start, pixels.Length / size);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>Passes on everything that has happened since the last call.</summary>
    public void PollEvents(InputState input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    CloseRequested = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    input.FeedMouseMove(OnCanvas(next.motion.x, next.motion.y));
                    break;
                // SDL captures the mouse while a button is held, so a release outside the window arrives too.
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    input.FeedMouseMove(OnCanvas(next.button.x, next.button.y));
                    input.FeedMouseButton(next.button.button - SDL_BUTTON_LEFT, next.button.down);
                    break;
                // Another window has taken over in mid-drag, and the release may go to it.
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    input.FeedMouseButton(InputState.LeftButton, down: false);
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !next.key.repeat:
                    input.FeedNamedButton(SDL_GetKeyName(next.key.key) ?? "", next.key.down);
                    break;
            }
        }
    }

    public void Draw(Stage stage)
    {
        (int width, int height) = PixelSize;
        Renderer.Draw(stage, width, height);
    }

    /// <summary>Shows what has been drawn. The window itself appears with its first frame, so that it is never blank.</summary>
    public void Present()
    {
        if (!shown)
            shown = SDL_ShowWindow(window);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static (int Width, int Height) FittingSize()
    {
        SDL_DisplayID display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = MathF.Min(scale, Canvas.ScaleIn(new Vector2(usable.w, usable.h) * ShareOfDisplay));
        return ((int)MathF.Round(Canvas.Width * scale), (int)MathF.Round(Canvas.Height * scale));
    }

    private bool TryOpen(int width, int height, int samples)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, samples > 0 ? 1 : 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, samples);

        window = SDL_CreateWindow(Title, width, height, Flags);
        if (window is null)
            return false;
        context = SDL_GL_CreateContext(window);
        if (context is null)
            SDL_DestroyWindow(window);
        return context is not null;
    }

    private Vector2 OnCanvas(float x, float y)
    {
        int width, height;
        SDL_GetWindowSize(window, &width, &height);
        return Canvas.FromWindow(new Vector2(x, y), new Vector2(width, height));
    }
}
