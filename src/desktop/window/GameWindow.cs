using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>The program's one window, with its OpenGL context and renderer.</summary>
[SuppressMessage("Performance", "CA1822", Justification = "Its members speak of the window that it opened.")]
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Quellmarch";

    /// <summary>What the program ends with when it cannot start, having said why.</summary>
    public const int CannotStartExitCode = 2;

    private const int StandardErrorHandle = -12;
    private const uint ErrorIcon = 0x10;

    // What a title bar and a task bar leave of a monitor.
    private const float MonitorShare = 0.9f;

    private int _scenesLoaded;

    /// <summary>Ends the process with one sentence when there is no display or no OpenGL 3.3.</summary>
    /// <param name="size">In pixels; without it the window is as large as fits the monitor.</param>
    public GameWindow((int Width, int Height)? size = null)
    {
        NativeHeap.ShareFewHeaps();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        Raylib.InitWindow(Screen.Width / 4, Screen.Height / 4, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / 6, Screen.Height / 6);

        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var fit = PictureArea.Within((int)(room.X * MonitorShare), (int)(room.Y * MonitorShare));
        var (width, height) = size ?? (fit.Width, fit.Height);
        var corner = Raylib.GetMonitorPosition(monitor) + Vector2.Max(room - new Vector2(width, height), default) / 2;
        Raylib.SetWindowSize(width, height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.SwapScreenBuffer();
        Raylib.PollInputEvents();
        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    public PictureArea Area => PictureArea.Within(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public void Draw()
    {
        Prepare();
        DrawPrepared();
    }

    /// <summary>Takes from the scene all that <see cref="DrawPrepared"/> draws.</summary>
    public void Prepare()
    {
        // The frame after a change of scene already takes longer than most. What the scene before held is garbage
        // now, in both heaps: compacting the collected one and giving the C heap's free memory back keeps stage after
        // stage from leaving them ever more fragmented. Both wait until the frame has drawn the new scene's pictures,
        // whose work is garbage too by then, and whose blocks in the C heap are free, with the font library's glyphs.
        var isNewScene = Scenes.Loads != _scenesLoaded;
        _scenesLoaded = Scenes.Loads;
        Renderer.Prepare(Area);
        if (!isNewScene) return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Engine.Font.ForgetSizes();
        NativeHeap.Trim();
    }

    /// <summary>
    /// Reads nothing of the scene, which may step meanwhile. It fits the window as it is now, which may have changed
    /// size since the list was taken: the list does not depend on it, only its pictures' sharpness does, for a frame.
    /// </summary>
    public void DrawPrepared() => Renderer.DrawPrepared(Area);

    /// <summary>Shows what was drawn, which the next <see cref="Prepare"/> does too.</summary>
    public void Present() => Renderer.Present();

    /// <summary>What was drawn and not yet presented.</summary>
    public Texture Capture()
    {
        var picture = new Texture(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Renderer.ReadInto(picture);
        return picture;
    }

    public void SetIcon(Texture icon)
    {
        var png = ImageCodec.ToPng(icon);
        var image = Raylib.LoadImageFromMemory(".png", png);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
    }

    // After these warnings the library would go on and crash, so this is the last chance to speak.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        if (Raylib.IsWindowReady()) return;
        var complaint = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "no display is available",

            // The windowing layer's codes for: no OpenGL, no such version, no fitting pixel format.
            ["GLFW:", "Error:", "65542" or "65543" or "65545", ..] or ["GLFW:", "Failed", "to", "initialize", "Window"]
                => "this display does not offer OpenGL 3.3",
            _ => null,
        };
        if (complaint is null) return;
        Tell($"{Title} cannot open its window: {complaint}.");
        Environment.Exit(CannotStartExitCode);
    }

    /// <summary>
    /// Writes the sentence to standard error. A window program that Windows started from its desktop has none, and
    /// shows the sentence in a message box instead.
    /// </summary>
    internal static void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardErrorHandle) is 0 or -1)
        {
            MessageBoxW(0, sentence, Title, ErrorIcon);
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint style);
}
