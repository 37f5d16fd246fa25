namespace VeskFramework;

/// <summary>A named command and its parameters.</summary>
public sealed class EventData
{
    public string Cmd { get; set; } = "";

    /// <summary>Null for a command without parameters.</summary>
    public List<object?>? ParaList { get; set; }
}
