namespace Quellmarch.Engine;

/// <summary>Takes pictures of the screen, at the size that the game sees.</summary>
public static class ScreenCapture
{
    /// <summary>Clear in a run that is not drawn.</summary>
    public static Texture Read()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        IGraphicsDevice.Current?.ReadScreen(picture);
        return picture;
    }

    /// <summary>Writes a PNG file once this frame is over. A run that is not drawn writes none.</summary>
    public static void Save(string path) => NativeMessages.Current.Post(() =>
    {
        if (IGraphicsDevice.Current is not null) SafeFile.Write(path, ImageCodec.ToPng(Read()));
    });
}
