using System.Text.Json;

namespace Quellmarch;

/// <summary>The one reader and writer of the game's JSON.</summary>
public static class QuorbinAPI
{
    /// <summary>Reads a table, plain or enciphered. Throws for a text that is not of that type.</summary>
    public static object? Deserialize(Type type, string serializedState) =>
        Json.Read(type, StringEncryption.DecryptDES(serializedState, StringEncryption.TextKey));

    /// <summary>Reads plain JSON. A syntax error throws; JSON of another shape answers the default.</summary>
    public static T? Deserialize<T>(string jsonStr)
    {
        JsonDocument.Parse(jsonStr).Dispose();
        try
        {
            return Json.Read<T>(jsonStr);
        }
        catch (JsonException)
        {
            return default;
        }
    }

    public static string Serialize(Type type, object? value, bool isPretty = false, bool isEncryption = false)
    {
        var text = Json.Write(type, value, isPretty);
        return isEncryption ? StringEncryption.EncryptDES(text, StringEncryption.TextKey) : text;
    }
}
