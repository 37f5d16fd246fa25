/*
 * Draws a turret's card and keeps its look in step with what the player can pay. `InitData` takes
 * a table row, remembers it and draws everything; a balance change goes through `OnCoinsChanged`
 * and renews only the price and the buying marks. `InitBtnSprite` decides between unlocking and
 * upgrading, and starts or stops the padlock's shaking to match. The upgrade arrow's bobbing is
 * run separately and the arrow merely shown or hidden.
 */
namespace Quellmarch;

public sealed partial class UIBatteryUpPanelItem
{
    private const float IconScale = 0.5f;
    private const float ShakeDegrees = 5;
    private const float ShakeSeconds = 0.1f;
    private const float ShakeRestSeconds = 0.3f;

    [Authored] internal Image _itemBg = null!;
    [Authored] internal Image _icon = null!;
    [Authored] internal Image _icon_lock = null!;
    [Authored] internal MyText _name = null!;
    [Authored] internal MyText _lvText = null!;
    [Authored] internal MyButton _upBtn_1 = null!;
    [Authored] internal MyText _costText_1 = null!;
    [Authored] internal Image _costType_1 = null!;
    [Authored] internal SceneObject _maxBtn = null!;
    [Authored] internal SceneObject _lock_RedDot = null!;
    [Authored] internal Transform _upImg = null!;
    [Authored] internal RectTransform _lockImg = null!;

    /// <summary>Stands in for the price while the row's condition is not met.</summary>
    [Authored] internal SceneObject _unmetMark = null!;

    /// <summary>The card, its button and its padlock, while the purchase is possible and while it is not.</summary>
    [Authored] internal Sprite _canUpImg = null!, _notUpImg = null!;

    /// <inheritdoc cref="_canUpImg"/>
    [Authored] internal Sprite _canUpBtnImg = null!, _notUpBtnImg = null!;

    /// <inheritdoc cref="_canUpImg"/>
    [Authored] internal Sprite _lockImg_can = null!, _lockImg_not = null!;

    /// <summary>
    /// Set exactly while the padlock shakes, which is how a second start is recognised.
    /// </summary>
    private Sequence? _sequenceLock;

    public void InitData(Ball ball)
    {
        _selfBall = ball;
        var isOwned = IsOwned(ball);

        _icon.Sprite = AssetHelper.GetBatteryPic(ball.icon);
        _icon.SetNativeSize();
        _icon.Transform.LocalScale = new Vector3(IconScale);
        _icon.Owner.SetActive(isOwned);
        _icon_lock.Owner.SetActive(!isOwned);
        _name.SetFontAction(() => _name.Value = LanguageCtrl.Instance.Format(ball.nameId));
        // A locked turret carries its first row, so its level is written as 0 and not taken from
        // the row.
        _lvText.Value = $"LV {(isOwned ? ball.lv : 0)}";

        _costType_1.Sprite = AssetHelper.GetCoinTypePic(ball.coinType.ToString());
        _costType_1.SetNativeSize();
        _costText_1.Value = UnitConvertMgr.Instance.GetIntValue(PriceAfter(ball));
        _upBtn_1.Owner.SetActive(!IsMax(ball));
        _maxBtn.SetActive(IsMax(ball));

        // A locked turret's price is drawn here even with the condition unmet, since unlocking
        // asks for the price alone.
        ShowPrice(!isOwned || IsMeetCondition(ball));
        InitBtnSprite(ball);
    }

    private void OnCoinsChanged()
    {
        // A card that has not been drawn has nothing to price.
        if (_selfBall is not { } ball) return;

        ShowPrice(IsMeetCondition(ball));
        InitBtnSprite(ball);
    }

    private void ShowPrice(bool isShown)
    {
        _costText_1.Owner.SetActive(isShown);
        _unmetMark.SetActive(!isShown);
    }

    private void InitBtnSprite(Ball ball)
    {
        // At most one of the two is true, as one needs the turret locked and the other owned. With
        // neither, the card takes its dull sprites.
        var canUnlock = !IsOwned(ball) && CanPay(ball);
        var canUpgrade = IsOwned(ball) && !IsMax(ball) && CanPay(ball) && IsMeetCondition(ball);

        _itemBg.Sprite = canUnlock || canUpgrade ? _canUpImg : _notUpImg;
        _upBtn_1.Require<Image>().Sprite = canUnlock || canUpgrade ? _canUpBtnImg : _notUpBtnImg;
        _upImg.Owner.SetActive(canUpgrade);
        _lock_RedDot.SetActive(canUnlock);
        _icon_lock.Sprite = canUnlock ? _lockImg_can : _lockImg_not;

        if (canUnlock) PlayLockImgAnim();
        else DestoryLockImgAnim();
    }

    private void PlayUpImgAnim()
    {
        // Ending the old tween and resetting the pose first keeps two bobs from running on one
        // arrow and lets the new one start from rest.
        DestoryUpImgAnim();
        Bobbing.Play(_upImg, restY: 0);
    }

    private void DestoryUpImgAnim()
    {
        Tweens.Kill(_upImg);
        _upImg.ResetLocalPose();
    }

    private void PlayLockImgAnim()
    {
        // Each balance change comes through here while the turret can be unlocked; returning lets
        // the shake run on and not jump back to its start.
        if (_sequenceLock is not null) return;

        _sequenceLock = new Sequence(_lockImg);
        // Turns to -5, 5, -5, 5 and 0 degrees at 0.1 s each, then rests for 0.3 s: a loop of 0.8 s
        // that ends upright.
        foreach (var side in (ReadOnlySpan<int>)[-1, 1, -1, 1, 0])
        {
            _sequenceLock.Append(_lockImg.TweenLocalRotation(new Vector3(0, 0, side * ShakeDegrees), ShakeSeconds));
        }

        _sequenceLock.AppendInterval(ShakeRestSeconds).Looping();
    }

    private void DestoryLockImgAnim()
    {
        _sequenceLock?.Kill();
        // Clearing the field is what allows a later start.
        _sequenceLock = null;
        // The shake may be cut off in mid-turn, so the padlock is set upright by hand.
        _lockImg.LocalEulerAngles = Vector3.Zero;
    }
}
