namespace Quellmarch;

// After a boss: a plane bombs the cleared area and the marker moves on, in real time while the game stands still.
public sealed partial class UIMapWindow
{
    /// <summary>The plane starts this far below the page's middle and ends as far above it.</summary>
    private const float FlightReach = 1500;

    private const float HalfFlightSeconds = 1.6f;
    private const int Blinks = 3;
    private const float ClearedBlinkSeconds = 0.2f;
    private const float ClearedBlinkScale = 0.95f;
    private const float NextBlinkSeconds = 0.1f;
    private const float ColorSeconds = 0.3f;
    private const float MarkerSeconds = 0.5f;
    private const float LastPauseSeconds = 0.5f;

    /// <summary>What the flight turns the cleared area and the next one to.</summary>
    [Authored] internal Color _unlockColor = Color.Hex(0x08c762), _curColor = Color.Hex(0x93312d);

    /// <summary>To be called right after the opening, while the player's level is still that of the won boss.</summary>
    /// <param name="callback">Runs at the end, just before the window closes itself.</param>
    public void PlayAnim(StageSetting lastStage, Action? callback)
    {
        _isAnim = true;
        InitOfflineGo(isChange: true);
        ShowIncome(lastStage.id, _moneyText_old, _diamondText_old);
        ShowIncome(lastStage.id + 1, _moneyText_new, _diamondText_new);
        foreach (var button in new[] { _closeBtn, _leftBtn, _rightBtn }) button.Owner.SetActive(false);
        Time.Scale = 0;

        var cleared = ItemOf(Level).SelfImg;
        var plane = TakeEffect(FxPrefabPath.fx_rigbone_plane, cleared);
        plane.AnchoredPosition = plane.AnchoredPosition with { Y = -FlightReach };
        AssetHelper.PlayRigboneEffect(plane.Owner);
        FlyTo(0).OnComplete(() =>
        {
            FlyTo(FlightReach);
            Bomb(cleared, () => MoveMarkerOn().OnComplete(Finish));
        });

        Tween FlyTo(float y) => plane.TweenAnchoredY(y, HalfFlightSeconds).WithEase(Ease.Linear).OnRealTime();

        void Finish()
        {
            _isAnim = false;
            _closeBtn.Owner.SetActive(true);
            plane.Owner.Destroy();
            Time.Scale = 1;
            callback?.Invoke();
            UIController.Instance.CloseWindowByType<UIMapWindow>();
        }
    }

    private static RectTransform TakeEffect(string path, Image area)
    {
        var effect = (RectTransform)ModelCreater.CreateObject(path, area.Transform.Parent).Transform;
        effect.AnchoredPosition = area.RectTransform.AnchoredPosition;
        return effect;
    }

    private void Bomb(Image area, Action completed)
    {
        var blinking = new Sequence(this).OnRealTime();
        for (var i = 0; i < Blinks; i++)
        {
            blinking
                .Append(area.TweenAlpha(0, ClearedBlinkSeconds))
                .Join(area.Transform.TweenScale(ClearedBlinkScale, ClearedBlinkSeconds))
                .Append(area.TweenAlpha(1, ClearedBlinkSeconds))
                .Join(area.Transform.TweenScale(1, ClearedBlinkSeconds));
        }

        blinking.Append(area.TweenColor(_unlockColor, ColorSeconds));
        var explosion = TakeEffect(FxPrefabPath.fx_rigbone_planeBoom, area).Owner;
        AssetHelper.PlayRigboneEffect(explosion, () =>
        {
            explosion.Destroy();
            completed();
        });
    }

    private Sequence MoveMarkerOn()
    {
        var next = ItemOf(Level + 1).SelfImg;
        var steps = new Sequence(this).OnRealTime();
        if (PageOf(Level + 1) != _curMapIndex)
        {
            _curWeiZhiImg.Transform.SetParent(next.Transform.Parent);
            _curMapIndex = PageOf(Level + 1);
            steps.Append(ScrollTo(_curMapIndex));
        }

        steps.Append(
            _curWeiZhiImg.RectTransform.TweenAnchoredPosition(next.RectTransform.AnchoredPosition, MarkerSeconds));
        for (var i = 0; i < Blinks; i++)
        {
            steps.Append(next.TweenAlpha(0, NextBlinkSeconds)).Append(next.TweenAlpha(1, NextBlinkSeconds));
        }

        return steps.Append(next.TweenColor(_curColor, ColorSeconds)).AppendInterval(LastPauseSeconds);
    }
}
