namespace Quellmarch.Engine;

/// <summary>The whole text of a resource file.</summary>
public sealed class TextAsset(string text) : Entity
{
    public string Text { get; } = text;
}
