using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ostrevin.Engine.Desktop.Windowing;

/// <summary>There is no display, or it has no OpenGL 3.3. The message is fit to show to the player.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>What a window is for, which decides how it draws.</summary>
public enum WindowPace
{
    /// <summary>In step with the monitor, anti-aliased if the graphics card can afford it.</summary>
    Play,

    /// <summary>Hidden, and at the best quality whatever it costs.</summary>
    Photographs,

    /// <summary>Waiting for nothing and with no multisampling, for measuring.</summary>
    FlatOut,
}

/// <summary>The window and its OpenGL context. While it exists it is the engine's graphics device.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>After a longer pause, such as a load or a drag of the window, the game loses time rather than leaping ahead.</summary>
    const float LongestFrame = 0.1f;
    const int SmallestWidth = 640, SmallestHeight = 360;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    bool isFullScreen;

    /// <summary>How long to wait before the one second try: long enough for a busy display server to catch up.</summary>
    static readonly TimeSpan pauseBeforeRetry = TimeSpan.FromSeconds(1.5);

    GameWindow(string title, WindowPace pace)
    {
        NativeHeap.ReturnLargeBlocks();
        var isShown = pace != WindowPace.Photographs;
        try
        {
            Require(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO), "There is no display");
            Require(!isShown || SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy"), "There is no display");
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
            // Cameras draw straight into the window when nothing is multisampled.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
            var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | (isShown ? SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            window = SDL_CreateWindow(title, Display.Width, Display.Height, flags);
            Require(window is not null, "The display has no OpenGL 3.3");
            context = SDL_GL_CreateContext(window);
            Require(context is not null, "The display has no OpenGL 3.3");
        }
        catch (NoDisplayException)
        {
            // Leave nothing half made, so that another try starts clean.
            if (window is not null)
            {
                SDL_DestroyWindow(window);
            }

            SDL_Quit();
            throw;
        }

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(pace == WindowPace.Play ? 1 : 0);
        Graphics.Device = Device = new GraphicsDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)), pace);
        SpareTime.IsKept = true;
        Log.Info($"Drawing with {Device.Name}");
    }

    /// <summary>
    /// Opens the window. A display that is there but busy sometimes refuses the first window or context, so a refusal is tried once
    /// more after a short pause, and only a second one is thrown.
    /// </summary>
    /// <exception cref="NoDisplayException">Both tries failed; the message is the second one's.</exception>
    public static GameWindow Open(string title, WindowPace pace = WindowPace.Play)
    {
        try
        {
            return new GameWindow(title, pace);
        }
        catch (NoDisplayException problem)
        {
            Log.Warning($"Could not open the window, and will try once more: {problem.Message}");
            Thread.Sleep(pauseBeforeRetry);
            return new GameWindow(title, pace);
        }
    }

    public GraphicsDevice Device { get; }

    /// <summary>Plays the open scene, with sound, until the player quits.</summary>
    public void Run()
    {
        using var speaker = new Speaker();
        using var input = new WindowInput(window);
        var last = Stopwatch.GetTimestamp();
        while (!Host.IsQuitRequested)
        {
            var now = Stopwatch.GetTimestamp();
            input.Poll();
            FollowDisplay();
            GameLoop.Step(MathF.Min(LongestFrame, (float)Stopwatch.GetElapsedTime(last, now).TotalSeconds));
            last = now;
            Draw();

            // A millisecond short, so that a cap equal to the monitor's rate never makes a frame miss its refresh.
            var spare = Display.FrameCap > 0 ? (1e9 / Display.FrameCap) - 1e6 - Stopwatch.GetElapsedTime(now).TotalNanoseconds : 0;
            SDL_DelayNS((ulong)Math.Max(0, spare));
        }
    }

    public void Draw()
    {
        Device.DrawFrame();
        Present();
        SpareTime.Use();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        Graphics.Device = null;
        SpareTime.IsKept = false;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static void Require(bool isMet, string problem)
    {
        if (!isMet)
        {
            throw new NoDisplayException(SDL_GetError() is { Length: > 0 } reason ? $"{problem} ({reason})." : $"{problem}.");
        }
    }

    void FollowDisplay()
    {
        if (isFullScreen != Display.IsFullScreen)
        {
            SDL_SetWindowFullscreen(window, isFullScreen = Display.IsFullScreen);
        }

        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Display.Resize(width, height);
    }
}
