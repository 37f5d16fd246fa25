using Foundation;

namespace Quellmarch;

/// <summary>Knows the condition of each kind of red dot, and the badges that show it.</summary>
public sealed partial class RedDotCtrl : Singleton<RedDotCtrl>
{
    internal Dictionary<RedDotType, RedDotBase> RedDotConditionDict { get; } = [];

    internal Dictionary<RedDotType, List<RedDotItem>> RedDotObjDict { get; } = [];

    public void RegisterRedDot(List<RedDotType> redDotTypes, RedDotItem item)
    {
        foreach (var type in redDotTypes) RegisterRedDot(type, item);
    }

    public void RegisterRedDot(RedDotType redDotType, RedDotItem item)
    {
        if (RedDotObjDict.TryGetValue(redDotType, out var items)) items.Add(item);
        else RedDotObjDict[redDotType] = [item];
    }

    public void UnRegisterRedDot(RedDotItem item)
    {
        foreach (var items in RedDotObjDict.Values) items.RemoveAll(registered => registered == item);
    }

    /// <summary>Asks the kinds in order, until one is due.</summary>
    public bool Check(List<RedDotType> redDotTypes, object[]? objs = null, object[]? selfObjs = null) =>
        redDotTypes.Exists(type => Check(type, objs, selfObjs));

    /// <summary>A kind without a condition, or whose condition throws, is not due.</summary>
    public bool Check(RedDotType redDotType, object[]? objs = null, object[]? selfObjs = null)
    {
        try
        {
            return RedDotConditionDict.TryGetValue(redDotType, out var rule) && rule.ShowRedDot(objs, selfObjs);
        }
        catch (Exception exception)
        {
            LogUtility.LogError(exception);
            return false;
        }
    }

    /// <summary>Checks every badge of a kind again.</summary>
    public void NotifyAll(RedDotType redDotType, object[]? objs = null)
    {
        foreach (var item in RedDotObjDict.GetValueOrDefault(redDotType)?.ToArray() ?? [])
        {
            if (item.Exists) item.SetData(Check(item.redDotTypes, objs, item.selfDatas));
        }
    }
}
