namespace Quellmarch.Content;

/// <summary>
/// Where the outworks and the garrison of a boss stand: each gives the places of up to twelve, outside the dome and
/// clear of the turrets. The boss looks towards -z.
/// </summary>
internal static class Formations
{
    public static Vector2[] Ring(int count) =>
        [.. Enumerable.Range(0, count).Select(i => Town.Direction(225 + 360f / count * i) * 12)];

    public static Vector2[] Flanks(int count) =>
        Mirrored(count, V(11.6f, -2.4f), V(11.6f, 2.4f), V(11.2f, -7), V(11.2f, 7), V(15.8f, -3), V(15.8f, 3));

    /// <summary>A line before the boss and one behind it.</summary>
    public static Vector2[] Lines(int count) =>
        Mirrored(count, V(2.4f, -12), V(7, 12), V(7, -12), V(2.4f, 12), V(3, -16.3f), V(3, 16.3f));

    public static Vector2[] Arrowhead(int count) =>
        Mirrored(count, V(2.4f, -14), V(6, -10.8f), V(9.4f, -7.3f), V(12, -3.3f), V(13.5f, 1.3f), V(14, 6));

    /// <summary>Behind the boss, and open towards the front.</summary>
    public static Vector2[] Horseshoe(int count) =>
        Mirrored(count, V(2.4f, 12.3f), V(7, 10.2f), V(10.5f, 6.4f), V(12.3f, 1.8f), V(12.3f, -3), V(10.2f, -7.3f));

    public static Vector2[] Square(int count) =>
        Mirrored(count,
            V(8.4f, -8.4f), V(8.4f, 8.4f), V(11.8f, -2.4f), V(2.6f, 11.8f), V(2.6f, -11.8f), V(11.8f, 2.4f));

    /// <summary>Four points, along the axes.</summary>
    public static Vector2[] Star(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => (i / 4) switch
        {
            0 => Town.Direction(90 * i - 11) * 11.8f,
            1 => Town.Direction(90 * i + 11) * 11.8f,
            _ => Town.Direction(90 * i) * 15.8f,
        }),
    ];

    private static Vector2[] Mirrored(int count, params Vector2[] right) =>
        [.. right.SelectMany(at => new[] { at, V(-at.X, at.Y) }).Take(count)];
}
