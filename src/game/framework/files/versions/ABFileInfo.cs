namespace VeskFramework.Foundation;

/// <summary>One line of the resource version list.</summary>
public sealed record ABFileInfo
{
    public string filename = "";
    public string md5 = "";
    public float rawSize;
    public float compressSize;
}
