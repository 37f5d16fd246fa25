using System.Text.Json.Serialization;
using Foundation;

namespace Quellmarch;

/// <summary>What one period away earns.</summary>
public sealed class OfflineIncomeConfig
{
    /// <summary>The row serves the levels above this one.</summary>
    public int lv;

    [JsonConverter(typeof(AmountText))]
    public Long2 money;
    [JsonConverter(typeof(AmountText))]
    public Long2 diamond;
}
