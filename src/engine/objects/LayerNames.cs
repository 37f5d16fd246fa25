namespace Quellmarch.Engine;

/// <summary>Gives each layer name its number, the first time that it is asked for. "Default" is 0.</summary>
public static class LayerNames
{
    public const int Capacity = 32;
    public const string UI = "UI";

    private static readonly List<string> Names = ["Default", UI];

    public static int NumberOf(string name)
    {
        var number = Names.IndexOf(name);
        if (number >= 0) return number;
        if (Names.Count == Capacity) throw new InvalidOperationException($"No layer is left for \"{name}\".");
        Names.Add(name);
        return Names.Count - 1;
    }

    public static string NameOf(int number) => number >= 0 && number < Names.Count ? Names[number] : "";
}
