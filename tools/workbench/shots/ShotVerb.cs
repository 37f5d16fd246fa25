/*
 * Handles the command that draws views to a folder. With no name it lists the views; otherwise it
 * picks those that match, checks the options, and runs each script in a Studio of its own on one
 * shared window. Errors of a run are printed and counted, not thrown, so the other views are still
 * drawn, and the count decides the exit code.
 */
using System.Globalization;
using Quellmarch.Desktop;

namespace Quellmarch.Workbench;

/// <summary>Draws named views through the real renderer.</summary>
internal static class ShotVerb
{
    /// <summary>
    /// Maps the language option to a culture name, ignoring case, so "german" gives "de". The keys
    /// also make up the list in the usage message.
    /// </summary>
    private static readonly Dictionary<string, string> Cultures = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Chinese"] = "zh",
        ["ChineseSimplified"] = "zh-Hans",
        ["ChineseTraditional"] = "zh-Hant",
        ["English"] = "en",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["German"] = "de",
        ["French"] = "fr",
    };

    public static int Run(Arguments arguments)
    {
        if (arguments.Name is not { } name)
        {
            foreach (var view in Views.All) Console.WriteLine(view.Name);
            return 0;
        }

        var views = Views.All
            .Where(view => name == "all" || view.Name.StartsWith(name, StringComparison.Ordinal))
            .ToList();
        if (views.Count == 0) throw new UsageException($"No view's name begins with \"{name}\".");
        var folder = Directory.CreateDirectory(arguments.Required("out")).FullName;
        var language = Cultures.GetValueOrDefault(arguments.Option("language") ?? "English")
            ?? throw new UsageException($"--language is one of {string.Join(", ", Cultures.Keys)}.");

        using var window = new GameWindow(arguments.Size("size", (540, 960)));
        var errors = 0;
        foreach (var (viewName, script) in views)
        {
            // Disposed at the end of each pass, before the next view starts on the same window.
            using var studio = new Studio(window, Path.Combine(folder, viewName), CultureInfo.GetCultureInfo(language));
            script(studio);
            foreach (var error in studio.Run.Errors) Console.Error.WriteLine($"{viewName}: {error}");
            errors += studio.Run.Errors.Count();
        }

        return errors == 0 ? 0 : 1;
    }
}
