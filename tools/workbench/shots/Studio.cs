using System.Globalization;
using Quellmarch.Desktop;

namespace Quellmarch.Workbench;

/// <summary>What a view's script works with: a stepped run, and the means to take its picture.</summary>
internal sealed class Studio(GameWindow window, string pathStem, CultureInfo language) : IDisposable
{
    private HeadlessRun? _run;

    public HeadlessRun Run => _run ?? throw new InvalidOperationException("The script has not started a run.");

    /// <summary>Starts a run with the game's content and nothing in its scene.</summary>
    public HeadlessRun StartEmpty()
    {
        _run = new HeadlessRun(host => host with { Language = language });
        _run.Run.Host.Services.Add(window.Renderer);
        GameContent.Register();
        return _run;
    }

    /// <summary>Starts the real game, as a first start or with a prepared player.</summary>
    /// <param name="seed">Decides the run's chances, where the host's own would not serve the picture.</param>
    public HeadlessGame StartGame(PreparedPlayer? player = null, int? seed = null)
    {
        var game = HeadlessGame.Start(
            player, host => host with { Language = language, Seed = seed ?? host.Seed });
        _run = game;
        return game;
    }

    public void Snap(string label = "") => Save(Draw(), label);

    /// <summary>Takes a row of pictures of one part of the screen, at real times counted from now.</summary>
    public void Strip(Rect screen, params double[] times)
    {
        var scale = window.Area.PixelsPerUnit;
        var (x, y) = (window.Area.X + (int)(screen.X * scale), window.Area.Y + (int)(screen.Y * scale));
        var (width, height) = ((int)(screen.Width * scale), (int)(screen.Height * scale));
        var strip = new Texture(width * times.Length, height);
        for (var i = 0; i < times.Length; i++)
        {
            Run.StepSeconds(times[i] - (i == 0 ? 0 : times[i - 1]));
            var frame = Draw();
            for (var row = 0; row < height; row++)
            {
                Array.Copy(
                    frame.Pixels, (y + row) * frame.Width + x, strip.Pixels, row * strip.Width + i * width, width);
            }
        }

        Save(strip, "");
    }

    public void Dispose() => _run?.Dispose();

    private Texture Draw()
    {
        window.Draw();
        var picture = window.Capture();
        window.Present();
        return picture;
    }

    private void Save(Texture picture, string label)
    {
        var path = label == "" ? $"{pathStem}.png" : $"{pathStem}-{label}.png";
        File.WriteAllBytes(path, ImageCodec.ToPng(picture));
        Console.WriteLine(path);
    }
}
