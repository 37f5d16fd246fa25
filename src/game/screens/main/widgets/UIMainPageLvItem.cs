/*
 * Draws one box of the row from the player's current stage: its sprite, its colour and whether it
 * blinks. InitDataSelf does all of it and runs again at each of the two stage events, so it must
 * also undo what the box showed before.
 */
namespace Quellmarch;

/// <summary>One of the ten boxes that stand for the stages of the current area. The current one blinks.</summary>
public sealed class UIMainPageLvItem : Component
{
    private const int SmallBossIndex = 4;
    private const int BossIndex = 9;
    private const float BlinkSeconds = 0.3f;

    [Authored] internal Sprite _commenImg = null!;
    [Authored] internal Sprite _bossImg = null!;
    [Authored] internal Color _passColor;
    [Authored] internal Color _curColor;
    [Authored] internal Color _notPassColor;
    [Authored] internal Color _bossColor;
    [Authored] internal bool _isMainPage = true;
    [Authored] internal int _index;

    private Image _itemBg = null!;
    private Sequence? _animSeq;

    public void InitDataSelf()
    {
        // Stage 24 gives area 3 and place 4. The box with index 3 then looks up id (3 - 1) * 10 +
        // 3 + 1 = 24.
        var (area, place) = StagePlace.Of(PlayerMgr.Instance.CurrentStage);
        // The row may be null. The cases below are tried in order: a reward stage wins even in a
        // boss's box, and a last box without a row looks like a plain one.
        var row = StageMgr.Instance.GetStageSettingById((area - 1) * StagePlace.PerArea + _index + 1);
        (_itemBg.Sprite, _itemBg.Color) = (_index, row) switch
        {
            (_, { stageType: StageType.reward }) => (AssetHelper.GetStagePic("reward"), Color.White),
            (BossIndex, not null) => (AssetHelper.GetStagePic(row.stageIcon), _bossColor),
            (SmallBossIndex, _) => (_bossImg, _bossColor),
            _ => (_commenImg, ColorAt(place - 1)),
        };
        _itemBg.SetNativeSize();

        // Places count from 1, boxes from 0.
        if (_index == place - 1) PlayCurLvAnim();
        else DestoryAnim();
    }

    public void PlayCurLvAnim()
    {
        // Without this, a repeated call would leave two endless blinks on one image.
        DestoryAnim();
        _animSeq = new Sequence(this)
            .Append(_itemBg.TweenAlpha(0, BlinkSeconds))
            .Append(_itemBg.TweenAlpha(1, BlinkSeconds))
            .AppendInterval(BlinkSeconds / 2)
            .Looping();
    }

    public void DestoryAnim()
    {
        _animSeq?.Kill();
        _animSeq = null;
        // The blink may be stopped while the box is faded out.
        _itemBg.Alpha = 1;
    }

    protected override void OnCreated()
    {
        _itemBg = Require<Image>();
        this.Listen(EnumEventType.Event_MainPage_UpgradeStage, InitDataSelf);
        this.Listen(EnumEventType.Event_MainPage_InitLvImg, InitDataSelf);
    }

    private Color ColorAt(int currentIndex)
    {
        // With a current index of 3, box 2 is passed, 3 is current and 4 is ahead. Off the main
        // page the current box takes the passed colour.
        if (_index > currentIndex) return _notPassColor;
        return _index == currentIndex && _isMainPage ? _curColor : _passColor;
    }
}
