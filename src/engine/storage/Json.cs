using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quellmarch.Engine;

/// <summary>Maps public fields and properties to JSON by name, case-sensitively, in the invariant culture.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        NewLine = "\n",
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    private static readonly JsonSerializerOptions Exact = new(Compact)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <exception cref="JsonException">The text is no JSON, or not of that type.</exception>
    public static T? Read<T>(string text) => (T?)Read(typeof(T), text);

    /// <param name="refuseUnknownKeys">For checks of content, where an unknown key is a misspelt field.</param>
    public static object? Read(Type type, string text, bool refuseUnknownKeys = false) =>
        JsonSerializer.Deserialize(text, type, refuseUnknownKeys ? Exact : Compact);

    public static string Write(object? value, bool indented = false) =>
        JsonSerializer.Serialize(value, indented ? Indented : Compact);

    /// <summary>Writes only the members of <paramref name="type"/>, of which the value must be an instance.</summary>
    public static string Write(Type type, object? value, bool indented) =>
        JsonSerializer.Serialize(value, type, indented ? Indented : Compact);

    /// <summary>Reads a record straight from a parsed document, without writing it out as text first.</summary>
    /// <exception cref="JsonException">The node is not of that type.</exception>
    public static T? Read<T>(JsonNode? node) => node.Deserialize<T>(Compact);

    /// <summary>Turns a record into a document in one pass, to be written as text later.</summary>
    public static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Compact);
}
