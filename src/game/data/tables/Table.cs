using System.Diagnostics.CodeAnalysis;
using System.Globalization;
namespace Quellmarch;

/// <summary>How the table managers read their rows.</summary>
internal static class Table
{
    public const string ReadFailure = "读取配置文件{0}失败：{1}";

    /// <summary>The wording that the shop and ranking tables use.</summary>
    public const string ReadError = "读取配置文件：{0}错误：{1}";

    /// <summary>Throws when the table is missing or cannot be read.</summary>
    [SuppressMessage(
        "Usage", "CA2263", Justification = "Only this overload deciphers; the typed one reads plain text.")]
    public static List<T> Read<T>(string path)
    {
        var asset = AssetLoader.Load<TextAsset>(path) ?? throw new FileNotFoundException($"There is no table {path}.");
        return QuorbinAPI.Deserialize(typeof(List<T>), asset.Text) as List<T>
            ?? throw new InvalidDataException($"{path} holds no list of rows.");
    }

    /// <summary>Hands the rows over. A failure, of the reading or of the taker, is logged.</summary>
    public static void TryRead<T>(string path, Action<List<T>> take, string failure = ReadFailure) =>
        Guard(path, () => take(Read<T>(path)), failure);

    public static void Guard(string path, Action read, string failure = ReadFailure)
    {
        try
        {
            read();
        }
        catch (Exception exception)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, failure, path, exception));
        }
    }

    /// <summary>The rows by key. Both the keys and the rows of each keep the table's order.</summary>
    public static Dictionary<TKey, List<T>> Group<TKey, T>(List<T> rows, Func<T, TKey> key) where TKey : notnull =>
        rows.GroupBy(key).ToDictionary(group => group.Key, group => group.ToList());
}
