namespace VeskFramework;

/// <summary>A positive number that can be set for all paths, and for groups of paths that begin alike.</summary>
internal sealed class GroupSetting(int fallback)
{
    private readonly OrderedDictionary<string, int> _groups = [];
    private int _global;

    /// <summary>A value of 0 or less takes the setting back.</summary>
    public void Set(string? group, int value)
    {
        if (string.IsNullOrEmpty(group)) _global = value;
        else if (value > 0) _groups[group] = value;
        else _groups.Remove(group);
    }

    /// <summary>The group that was set first wins, not the longest.</summary>
    public int For(string path)
    {
        foreach (var (group, value) in _groups)
        {
            if (path.StartsWith(group, StringComparison.Ordinal)) return value;
        }

        return _global > 0 ? _global : fallback;
    }
}
