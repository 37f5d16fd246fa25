namespace Quellmarch.Harness;

/// <summary>One call that the game made to its native services.</summary>
public sealed record NativeCall(string Method, object?[] Arguments)
{
    public override string ToString() => $"{Method}({string.Join(", ", Arguments)})";
}
