using System.Diagnostics;
using System.Threading;
using Quellmarch.Workbench;

namespace Quellmarch.Desktop.Tests;

public sealed class ShotViewTests : IDisposable
{
    /// <summary>
    /// A window belongs to the thread that opened it, so the views are drawn by a process of their own.
    /// </summary>
    private static readonly string Workbench = typeof(Views).Assembly.Location;

    /// <summary>Far more than the sweep takes on a busy machine, so that only a hang ends it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quellmarch-shots-");

    public void Dispose() => _folder.Delete(recursive: true);

    // Small pictures keep the sweep quick: what is checked is that each view draws something.
    [Fact]
    public async Task EveryViewDrawsWithoutAnErrorAndNoPictureIsOfOneColour()
    {
        var start = new ProcessStartInfo(
            "dotnet", [Workbench, "shot", "all", "--out", _folder.FullName, "--size", "135x240"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var shot = Process.Start(start)!;
        var errors = shot.StandardError.ReadToEndAsync();
        var output = shot.StandardOutput.ReadToEndAsync();
        using (var patience = new CancellationTokenSource(Patience))
        {
            try
            {
                await shot.WaitForExitAsync(patience.Token);
            }
            catch (OperationCanceledException)
            {
                shot.Kill(entireProcessTree: true);
                Assert.Fail($"The views were not all drawn within {Patience.TotalMinutes} minutes.");
            }
        }

        await output;
        Assert.True(shot.ExitCode == 0, await errors);

        var pictures = _folder.GetFiles("*.png");
        Assert.All(Views.All, view => Assert.Contains(pictures, picture => picture.Name == $"{view.Name}.png"
            || picture.Name.StartsWith($"{view.Name}-", StringComparison.Ordinal)));
        Assert.All(pictures, picture =>
        {
            var texture = new Texture(1, 1);
            Assert.True(ImageCodec.TryDecode(File.ReadAllBytes(picture.FullName), texture), picture.Name);
            Assert.True(texture.Pixels.Distinct().Skip(1).Any(), $"{picture.Name} is of one colour.");
        });
    }
}
