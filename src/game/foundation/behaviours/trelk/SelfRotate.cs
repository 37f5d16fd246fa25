namespace Trelk;

/// <summary>The spinner, under the name that this toolkit's templates use.</summary>
public sealed class SelfRotate : Quellmarch.SelfRotate;
