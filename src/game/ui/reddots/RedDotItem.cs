namespace Quellmarch;

/// <summary>A badge beside a button, lit when any of its kinds is due. Its screen asks it to check.</summary>
public sealed class RedDotItem : Component
{
    [Authored] internal Transform _RedDot = null!;

    /// <summary>Checks once by itself, before its first frame.</summary>
    [Authored] internal bool _isStartCheck;

    [Authored] internal List<RedDotType> redDotTypes = [];

    private bool _isLit;

    /// <summary>The badge's own arguments for the conditions.</summary>
    internal object[] selfDatas { get; private set; } = [];

    public List<RedDotType> GetRedDotTypes() => redDotTypes;

    public void Check(object[]? objs = null) =>
        SetData(RedDotCtrl.Instance.Check(redDotTypes, objs, selfDatas), bForceRefresh: true);

    public void SetData(bool bRedDot, bool bForceRefresh = false)
    {
        if (!bForceRefresh && bRedDot == _isLit) return;
        _RedDot.Owner.SetActive(bRedDot);
        _isLit = bRedDot;
    }

    public void SetSelfData(object[]? args) => selfDatas = args ?? selfDatas;

    protected override void OnCreated() => RedDotCtrl.Instance.RegisterRedDot(redDotTypes, this);

    protected override void OnFirstFrame()
    {
        if (_isStartCheck) Check();
    }

    protected override void OnDestroyed() => RedDotCtrl.Instance.UnRegisterRedDot(this);
}
