namespace Quellmarch;

/// <summary>The tokens that the attribution service has issued for one moment.</summary>
public sealed class AdjustContentData
{
    public int Id { get; set; }

    /// <summary>An <see cref="AdjustContentType"/>.</summary>
    public int Type { get; set; }

    public int Parameter1 { get; set; }

    public int Parameter2 { get; set; }

    public string? IOSToken { get; set; }

    public string? AndroidToken { get; set; }
}
