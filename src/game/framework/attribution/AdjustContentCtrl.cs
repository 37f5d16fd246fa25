/*
 * Looks up a token for a moment of progress in a deciphered JSON table and hands it to the
 * platform layer. Init fills the table; until then, or when loading fails, the list is empty and
 * Check does nothing.
 */
using System.Diagnostics.CodeAnalysis;
using Foundation;

namespace Quellmarch;

/// <summary>Reports moments of progress as attribution events. Without its table it sends nothing.</summary>
public sealed class AdjustContentCtrl : Singleton<AdjustContentCtrl>
{
    private const string TablePath = "JsonData/AdjustContentData";

    private List<AdjustContentData> _adjustDataList = [];

    [SuppressMessage(
        "Usage", "CA2263", Justification = "Only this overload deciphers; the typed one reads plain text.")]
    public override void Init()
    {
        try
        {
            // A missing asset takes the same way out as unreadable text: it is logged below, and
            // the game goes on without the table.
            var text = AssetLoader.Load<TextAsset>(TablePath)?.Text ?? throw new FileNotFoundException();
            var rows = (List<AdjustContentData>?)QuorbinAPI.Deserialize(typeof(List<AdjustContentData>), text);
            _adjustDataList = rows ?? [];
        }
        catch (Exception exception)
        {
            LogUtility.LogError($"读取配置文件{TablePath}失败：{exception}");
        }
    }

    /// <summary>Sends the token of the first row that matches, if it has one.</summary>
    public void Check(AdjustContentType adjustContentType, int param1, int param2, bool isSetOrderId)
    {
        var token = GetToken(adjustContentType, param1, param2);
        if (!string.IsNullOrEmpty(token)) PlatformFactory.Instance.AdjustEvent(token, isSetOrderId);
    }

    /// <summary>
    /// Type and both parameters must be equal: PassLevel with 10 and 0 needs a row with Type 2,
    /// Parameter1 10 and Parameter2 0. Without one the result is null.
    /// </summary>
    private string? GetToken(AdjustContentType type, int param1, int param2) => _adjustDataList
        .Find(row => row.Type == (int)type && row.Parameter1 == param1 && row.Parameter2 == param2)?.AndroidToken;
}
