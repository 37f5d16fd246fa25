namespace Quellmarch.Content;

/// <summary>The place where a boss stands.</summary>
/// <param name="Formation">One of the <see cref="Formations"/>.</param>
/// <param name="Energy">The colour of its dome and its towers' beams.</param>
/// <param name="Ground">Lays its floor, and builds what belongs to this place alone.</param>
internal sealed record Arena(Func<int, Vector2[]> Formation, Color Energy, Action<Town> Ground);
