namespace Trelk;

/// <summary>A marker that carries nothing.</summary>
public sealed class Expection;
