namespace Quellmarch;

/// <summary>A pooled burst of coins, its children, which fly from the scene into the coin counter.</summary>
public sealed class FxAnimMoneyNode : PooledModel
{
    private List<FxAnimMoney> _coinList = [];
    private int _activeCount;
    private Action? _callback;

    /// <param name="uiWorldPos">The counter, in the world of the UI camera.</param>
    /// <param name="callback">Runs when the last coin has arrived; never when the stage ends first.</param>
    public void Init(Vector3 uiWorldPos, Action? callback)
    {
        BeginLife();
        _callback = callback;
        if (_coinList.Count == 0) _coinList = GetAllInChildren<FxAnimMoney>();
        _activeCount = _coinList.Count;
        var target = GetTargetPos(uiWorldPos);
        foreach (var coin in _coinList) coin.StartMove(target, OnSingleAnimEnd);
    }

    /// <summary>The point of the scene that lies behind a point of the interface.</summary>
    public Vector3 GetTargetPos(Vector3 uiWorldPos)
    {
        var camera = Camera.Main!;
        var onScreen = UIController.Instance.UICamera.WorldToScreen(uiWorldPos);
        return camera.ScreenToWorld(onScreen with { Z = Transform.Position.Z - camera.Transform.Position.Z });
    }

    // The burst watches for the end itself: the enemy that dropped it may be on its next life by then.
    protected override void OnCreated() => this.Listen(EnumEventType.Event_Game_End, DestroyModel);

    protected override void OnLifeEnded()
    {
        foreach (var coin in _coinList) coin.DestroyModel();
        _callback = null;
    }

    private void OnSingleAnimEnd()
    {
        if (--_activeCount > 0) return;
        _callback?.Invoke();
        DestroyModel();
    }
}
