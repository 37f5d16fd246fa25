/*
 * Sells turrets: the card's button unlocks a turret that the player lacks and upgrades one that he
 * owns. The index leads through the player's list of decks to a row of the turret table, and
 * `_selfBall` keeps that row for clicks, events and pricing. Both purchases check first, then take
 * the coins, change the player's data and redraw the card from the resulting row. The small
 * predicates here also decide how the card is drawn.
 */
using System.Globalization;
using Foundation;
using UIFramework;

namespace Quellmarch;

/// <summary>A card of the turret tab, with the one button that unlocks its turret or buys the next level.</summary>
public sealed partial class UIBatteryUpPanelItem : ScrollRectItem
{
    private const int UnmetConditionTextId = 156;

    private static readonly Vector3 LevelUpFxScale = new(0.86f, 1, 1);

    private readonly GuideHighlight _highlight = new();

    /// <summary>The row of the level reached, or the first while locked. Null until the card is drawn.</summary>
    private Ball? _selfBall;

    public override int Index
    {
        set
        {
            base.Index = value;
            InitData();
        }
    }

    public BallType BallType => _selfBall?.type ?? BallType.none;

    private static PlayerMgr Player => PlayerMgr.Instance;

    public void InitData()
    {
        // An index outside the list leaves the card as it was, as does a deck without a row.
        if (Index < 0 || Index >= Player.AllBallDecks.Count) return;
        if (BallMgr.Instance.GetBall(Player.AllBallDecks[Index]) is { } ball) InitData(ball);
    }

    public void OnUpBtnClick_1()
    {
        if (_selfBall is not { } ball) return;

        if (IsOwned(ball)) UpgradeBall(ball);
        else UnlockBall(ball);
    }

    protected override void OnCreated()
    {
        _upBtn_1.Clicked += OnUpBtnClick_1;
        this.Listen(EnumEventType.Event_Player_Money, OnCoinsChanged);
        this.Listen(EnumEventType.Event_Player_Diamond, OnCoinsChanged);
        // The unlocking of any turret restarts this card's arrow, not only that of its own.
        this.Listen(EnumEventType.Event_MainPage_UnlockBattery, PlayUpImgAnim);
        this.Listen<GuideType>(EnumEventType.Event_Guide_UnLockBattery, OnUnlockBattery);
        PlayUpImgAnim();
    }

    private static bool IsOwned(Ball ball) => Player.IsUnlockBallDeck(ball.type);

    /// <summary>
    /// A locked turret is never at its top level, even if its table has a single row.
    /// </summary>
    private static bool IsMax(Ball ball) => IsOwned(ball) && BallMgr.Instance.IsMaxBallLv(ball.type, ball.lv);

    /// <summary>
    /// A parameter of 0 stands for no condition.
    /// </summary>
    private static bool IsMeetCondition(Ball ball) =>
        ball.conditionParam1 == 0 || BallMgr.Instance.IsConditionMet(ball);

    /// <summary>Of the step out of a row. An upgrade costs the next row's price, in this row's currency.</summary>
    private static Long2 PriceAfter(Ball ball)
    {
        // An owned turret at level 3 costs what the row of level 4 says; a locked one costs its
        // own row's price. At the top level there is no next row and the current price is
        // returned, so callers check `IsMax` themselves.
        var next = IsOwned(ball) ? BallMgr.Instance.GetBallByLv(ball.type, ball.lv + 1) : null;
        return (next ?? ball).price;
    }

    private static bool CanPay(Ball ball) => Player.IsEnoughCoin(ball.coinType, PriceAfter(ball));

    /// <summary>It asks for the price alone: neither the row's condition nor the turrets' order.</summary>
    private void UnlockBall(Ball ball)
    {
        if (!CanPay(ball))
        {
            UILackWindow.OpenFor(ball.coinType);
            return;
        }

        PlatformFactory.Instance.TAEventPropertie("unlock", new Dictionary<string, string>
        {
            ["ball"] = ball.type.ToString(),
            ["level_id"] = Player.CurrentStage.ToString(CultureInfo.InvariantCulture),
        });
        // Must come before the unlocking: once the turret is owned, `PriceAfter` would give the
        // price of the second level.
        Player.CutCoin(ball.coinType, PriceAfter(ball));
        Player.UnlockBattery(ball.type, _icon.Transform.Position);
        // The row stays the same, but the turret now counts as owned, so the card gets its
        // picture, level and next price.
        InitData(ball);
        _highlight.Lower();
    }

    private void UpgradeBall(Ball ball)
    {
        if (!BallMgr.Instance.IsConditionMet(ball))
        {
            // The tip names the parameter plus one: 4 is shown as 5.
            var tip = LanguageCtrl.Instance.Format(UnmetConditionTextId, ball.conditionParam1 + 1);
            TipsCtrl.Instance.ShowUsePropTips(tip);
            return;
        }

        // Checked ahead of the price, so that a finished turret never opens the window for missing
        // coins.
        if (IsMax(ball)) return;
        if (!CanPay(ball))
        {
            UILackWindow.OpenFor(ball.coinType);
            return;
        }

        PlayRigboneAnim();
        Player.CutCoin(ball.coinType, PriceAfter(ball));
        // Draws the row that the upgrade returns, or the old one again if it returns none.
        InitData(Player.UpgradeBattery(ball.type) ?? ball);
    }

    private void PlayRigboneAnim() =>
        RigboneEffects.PlayOnce(FxPrefabPath.fx_rigbone_upBattery_xia, _itemBg.Transform.Position, LevelUpFxScale);

    private void OnUnlockBattery(GuideType step)
    {
        // An undrawn card reports `BallType.none` and so never takes the highlight.
        var isMine = BallType == BallType.rocket && step == GuideType.UnlockBattery_103;
        if (isMine) _highlight.Raise(_itemBg, step, _itemBg.Transform);
    }
}
