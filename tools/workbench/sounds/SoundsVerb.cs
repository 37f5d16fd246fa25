using System.Globalization;

namespace Quellmarch.Workbench;

/// <summary>
/// Writes every sound to a file, to be listened to or measured, and a table of how long and loud each is.
/// </summary>
internal static class SoundsVerb
{
    public const string TableName = "sounds.txt";

    public static int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required("out")).FullName;
        using var run = new HeadlessRun();
        GameContent.Register();
        var measures = new List<SoundMeasure>();
        foreach (var path in Resources.PathsOf<SoundClip>().Order())
        {
            var file = Path.Combine(folder, $"{Path.GetFileName(path)}.wav");
            var clip = Resources.Load<SoundClip>(path)!;
            WaveFile.Write(file, clip);
            measures.Add(SoundMeasure.Of(Path.GetFileName(path), clip.Samples));
            Console.WriteLine(file);
        }

        var table = Path.Combine(folder, TableName);
        File.WriteAllLines(table, Table(measures));
        Console.WriteLine(table);
        return 0;
    }

    /// <summary>One line for each sound, the loudest first.</summary>
    public static IEnumerable<string> Table(IEnumerable<SoundMeasure> measures)
    {
        yield return $"{"sound",-22}{"seconds",8}{"peak dBFS",11}{"loudness dB",13}";
        foreach (var sound in measures.OrderByDescending(measure => measure.Loudness))
        {
            yield return string.Create(
                CultureInfo.InvariantCulture,
                $"{sound.Name,-22}{sound.Seconds,8:0.00}{sound.PeakDecibels,11:0.0}{sound.Loudness,13:0.0}");
        }
    }
}
