namespace Quellmarch.Engine;

/// <summary>Short texts under keys, kept in a file of their own beside the save.</summary>
public static class Preferences
{
    private static readonly PerRun<KeyedStore> Store = new(() => new KeyedStore("preferences.json"));

    /// <summary>Empty when nothing is stored.</summary>
    public static string GetText(string key) => Store.Value.TryLoad<string>(key, out var text) ? text : "";

    public static void SetText(string key, string text)
    {
        Store.Value.Save(key, text);
        Store.Value.Write();
    }
}
