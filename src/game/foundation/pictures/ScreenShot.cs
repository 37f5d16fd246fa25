using System.Globalization;

namespace Quellmarch;

/// <summary>
/// Routines that take a picture of the screen or of one camera's view, and keep it in the save folder.
/// </summary>
public static class ScreenShot
{
    private const int JpegQuality = 80;
    private const int FileNameZoneHours = 8;
    private const float PollSeconds = 0.05f;
    private const float TimeoutSeconds = 5;

    private static readonly PerRun<Vector2> Scale = new(() => Vector2.One);

    /// <summary>The size of a camera's picture against that of the screen.</summary>
    public static Vector2 ImageScale
    {
        get => Scale.Value;
        set => Scale.Value = value;
    }

    public static string GenerateFilename(string suffix) => "LastScreenShot." + suffix;

    /// <param name="callback">Gets the JPEG file's path and the picture.</param>
    public static IEnumerable<Wait> CaptureByReadPixels(Action<string, Texture>? callback)
    {
        yield return Wait.EndOfFrame;
        var picture = ScreenCapture.Read();
        SafeFile.Write(PathOf("jpg"), ImageCodec.ToJpeg(picture, JpegQuality));
        callback?.Invoke(PathOf("jpg"), picture);
    }

    /// <param name="savePath">Only a switch: unless it is empty, the picture goes to the usual PNG file.</param>
    public static IEnumerable<Wait> CaptureByCamera(Camera camera, Action<Texture>? callback, string? savePath)
    {
        yield return Wait.EndOfFrame;
        var size = Vector2.Max(Screen.Size * ImageScale, Vector2.One);
        var picture = new Texture((int)size.X, (int)size.Y);
        camera.Render(picture);

        // Drawing and encoding are both slow, and are kept in frames apart.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (!string.IsNullOrEmpty(savePath)) SafeFile.Write(PathOf("png"), ImageCodec.ToPng(picture));
        callback?.Invoke(picture);
    }

    /// <param name="callback">Gets the PNG file's path and the picture.</param>
    public static IEnumerable<Wait> CaptureByCamera(Camera camera, Action<string, Texture>? callback) =>
        CaptureByCamera(camera, picture => callback?.Invoke(PathOf("png"), picture), PathOf("png"));

    /// <param name="fullPath">When empty, the file is named after the time.</param>
    /// <param name="callback">Gets the PNG file's path, or an error text when none has come in time.</param>
    public static IEnumerable<Wait> CaptureByEngine(string? fullPath, Action<string>? callback)
    {
        if (string.IsNullOrEmpty(fullPath))
        {
            var now = Time.DeviceUtc.AddHours(FileNameZoneHours);
            var name = now.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture);
            fullPath = $"{Utils.GetDefaultFilePath()}{name}.png";
        }

        // Taken under a name of its own, so that an older file is neither mistaken for it nor lost when it fails.
        var (start, pending) = (Time.RealSinceStartup, $"{fullPath}.{Guid.NewGuid():N}");
        ScreenCapture.Save(pending);
        while (!File.Exists(pending))
        {
            if (Time.RealSinceStartup - start >= TimeoutSeconds)
            {
                var error = "ScreenCapture timeout!!!Path===" + fullPath;
                Log.Error(error);
                callback?.Invoke(error);
                yield break;
            }

            yield return Wait.RealSeconds(PollSeconds);
        }

        File.Move(pending, fullPath, overwrite: true);
        Log.Info($"ScreenCapture done，total time：{(float)(Time.RealSinceStartup - start)}s  Path==={fullPath}");
        callback?.Invoke(fullPath);
    }

    private static string PathOf(string suffix) => Utils.GetDefaultFilePath() + GenerateFilename(suffix);
}
