/*
 * Reads a verb's words on demand, without checking them beforehand. Number, Size and Required all
 * go through Option, and a bad value raises a UsageException only when that option is asked for.
 */
namespace Quellmarch.Workbench;

/// <summary>The words after a verb: perhaps a name, then options of the form --option VALUE.</summary>
internal sealed class Arguments(string[] words)
{
    /// <summary>
    /// Null when there are no words or the first starts with a dash.
    /// </summary>
    public string? Name => words is [var first, ..] && !first.StartsWith('-') ? first : null;

    /// <summary>
    /// The first match counts, and the next word is taken as it stands, so "--shift -5" gives "-5".
    /// </summary>
    public string? Option(string name) => Array.IndexOf(words, $"--{name}") switch
    {
        < 0 => null,
        var index => words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"--{name} needs a value."),
    };

    /// <summary>
    /// Null means the option is absent. Text that is no int, overflows or lies below atLeast
    /// throws: with atLeast 1, "0" is refused.
    /// </summary>
    public int? Number(string name, int atLeast = int.MinValue) => Option(name) switch
    {
        null => null,
        var text when int.TryParse(text, out var number) && number >= atLeast => number,
        var text => throw new UsageException($"--{name} cannot be \"{text}\"."),
    };

    /// <summary>A size in pixels, written like 540x960.</summary>
    public (int Width, int Height) Size(string name, (int, int) fallback) => Option(name) switch
    {
        null => fallback,
        var text when text.Split('x') is [var x, var y] && int.TryParse(x, out var width) && width > 0
            && int.TryParse(y, out var height) && height > 0 => (width, height),
        _ => throw new UsageException($"--{name} is written like 540x960."),
    };

    public string Required(string name) => Option(name) ?? throw new UsageException($"--{name} is missing.");
}
