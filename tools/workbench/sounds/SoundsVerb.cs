namespace Quellmarch.Workbench;

/// <summary>Writes every sound to a file, to be listened to or measured.</summary>
internal static class SoundsVerb
{
    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required("out")).FullName;
        using var run = new HeadlessRun();
        GameContent.Register();
        foreach (var path in Resources.PathsOf<SoundClip>().Order())
        {
            var file = Path.Combine(folder, $"{Path.GetFileName(path)}.wav");
            WaveFile.Write(file, Resources.Load<SoundClip>(path)!);
            Console.WriteLine(file);
        }

        return 0;
    }
}
