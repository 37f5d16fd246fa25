namespace Quellmarch;

/// <summary>Small jobs of effects, names and arcs.</summary>
public static class ToolsUtil
{
    /// <summary>Seconds until the last particle below a transform has gone; -1 when a system loops.</summary>
    public static float ParticleSystemLength(Transform transform)
    {
        var longest = 0f;
        foreach (var system in transform.GetAllInChildren<ParticleSystem>())
        {
            var recipe = system.Recipe;
            if (recipe is { Burst: <= 0, Rate: <= 0 }) continue;
            if (recipe.Loops) return -1;

            var playing = recipe.Rate <= 0 ? recipe.Lifetime.Max : Math.Max(recipe.Duration, recipe.Lifetime.Max);
            longest = Math.Max(longest, recipe.Delay + playing);
        }

        return longest;
    }

    /// <summary>Cuts a name to a display width, in which an ideograph counts twice, and marks the cut.</summary>
    public static string GetSubString(string str, int length)
    {
        var width = 0;
        for (var i = 0; i < str.Length; i++)
        {
            width += str[i] is >= '\u4e00' and <= '\u9fa5' ? 2 : 1;
            if (width <= length) continue;

            var splitsPair = i > 0 && char.IsSurrogatePair(str[i - 1], str[i]);
            return str[..(splitsPair ? i - 1 : i)] + "..";
        }

        return str;
    }

    /// <summary>The index of the first digit; 0 also when there is none.</summary>
    public static int GetIndexInStringFirstNumble(string str) =>
        Math.Max(0, Array.FindIndex(str.ToCharArray(), char.IsDigit));

    /// <summary>A point of a quadratic curve; t is not clamped.</summary>
    public static Vector3 GetBezierPoint(float t, Vector3 start, Vector3 center, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * center + t * t * end;
}
