namespace Quellmarch;

/// <summary>What one period away earns.</summary>
public sealed class OfflineIncomeConfig
{
    /// <summary>The row serves the levels above this one.</summary>
    public int lv;

    public string money = "0,0";
    public string diamond = "0,0";
}
