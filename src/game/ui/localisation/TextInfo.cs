namespace Quellmarch;

/// <summary>Which row of the language table the <see cref="MyText"/> on the same object shows.</summary>
public sealed class TextInfo : Component
{
    /// <summary>The row's id, in decimal.</summary>
    public string id = "";

    /// <summary>True for a text that code fills: a change of language changes only its font.</summary>
    public bool isLockFont;

    public string arg0 = "";
    public string arg1 = "";
    public string arg2 = "";

    public override string ToString() => $"id:{id}  arg0:{arg0}  arg1:{arg1}  arg2:{arg2}";
}
