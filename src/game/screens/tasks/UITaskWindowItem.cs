/*
 * Fills one row of the task window and supplies what its subclasses need to pay out and animate.
 * Setting Index drives it all: the row's running animation is killed, the index is stored and
 * InitData has the subclass look up its entry and call Show. Show must have run before
 * PrepareReward, which reads the config that Show keeps. A press of the claim button reaches the
 * subclass through OnGainBtnClick.
 */
using System.Globalization;
using Foundation;
using UIFramework;

namespace Quellmarch;

/// <summary>What the rows of daily tasks and of achievements share.</summary>
public abstract class UITaskWindowItem : ScrollRectItem
{
    protected const float OutSeconds = 0.3f;

    private const int SecondsPerMinute = 60;

    [Authored] internal UITaskWindow _win = null!;
    [Authored] internal MyText _taskNameText = null!;
    [Authored] internal MyText _taskDescText = null!;
    [Authored] internal Image _rewardIcon = null!;
    [Authored] internal MyText _rewardNumText = null!;
    [Authored] internal MyButton _gainBtn = null!;
    [Authored] internal SceneObject _hadGainGo = null!;
    [Authored] internal Slider _proSlider = null!;
    [Authored] internal MyText _taskProcessText = null!;
    [Authored] internal SceneObject _unfinishBtnGo = null!;
    [Authored] internal Image _bgImg = null!;
    [Authored] internal Color _finishBgColor = Color.White;
    [Authored] internal Color _unFinishBgColor = Color.White;
    [Authored] internal Color _finishDescColor = Color.White;
    [Authored] internal Color _unFinishDescColor = Color.White;

    private QuestConfig _config = null!;

    public override int Index
    {
        set
        {
            // An animation belongs to the entry that the row showed before.
            Tweens.Kill(this);
            // Stored before InitData runs, since the subclasses read Index there to find their
            // entry.
            base.Index = value;
            InitData();
        }
    }

    protected abstract void InitData();

    protected abstract void OnGainBtnClick();

    /// <summary>
    /// An override must call this one, or the claim button is never connected.
    /// </summary>
    protected override void OnCreated() => _gainBtn.Clicked += OnGainBtnClick;

    /// <param name="isSpent">No claim of the entry is left.</param>
    protected void Show(TaskData task, QuestConfig config, bool isSpent)
    {
        _config = config;
        _taskNameText.SetFontAction(() => _taskNameText.Value = LanguageCtrl.Instance.Format(config.questName));
        _rewardIcon.Sprite = AssetHelper.GetTaskRewardTypeIcon(((RewardType)config.rewardType).ToString());
        _rewardNumText.Value = $"+{UnitConvertMgr.Instance.GetIntValue(new Long2(config.rewardNum, 0))}";
        ShowProgress(task.curNum, config);
        InitBtnState(task, isSpent);
    }

    /// <summary>Answers what pays the entry now shown, even after the row has gone or shows another.</summary>
    protected Action PrepareReward()
    {
        // The position, amount and window are read now, so the returned action needs nothing from
        // the row when it runs. For a reward type other than money or diamond it does nothing.
        var (type, amount) = ((RewardType)_config.rewardType, new Long2(_config.rewardNum, 0));
        var (from, window) = (_rewardIcon.Transform.Position, _win);
        return () =>
        {
            if (type == RewardType.money) Payout.Fly(CoinType.money, amount, from, window.MoneyRect);
            if (type == RewardType.diamond) Payout.Fly(CoinType.diamond, amount, from, window.DiamondRect);
        };
    }

    /// <summary>
    /// The row itself is the tween's id, which lets the Index setter stop the slide when the row is
    /// given another entry.
    /// </summary>
    protected void PlayOutAnim() =>
        RectTransform.TweenAnchoredX(RectTransform.AnchoredPosition.X - Screen.Width, OutSeconds).WithId(this);

    private void ShowProgress(int count, QuestConfig config)
    {
        var isTimed = (QuestType)config.questType is QuestType.OnlineTime or QuestType.AllOnlineTime;
        var unit = isTimed ? SecondsPerMinute : 1;
        // Timed quests are stored in seconds and shown in minutes. With questNum 300 and a count
        // of 150, the text names a goal of 5, the counter reads 2/5 and the slider, which uses the
        // raw seconds, stands at 0.5.
        var goal = ((double)config.questNum / unit).ToString(CultureInfo.InvariantCulture);
        _taskDescText.Value = LanguageCtrl.Instance.Format(config.questContent, goal);
        _taskProcessText.Value = $"{Math.Min(count, config.questNum) / unit}/{config.questNum / unit}";
        _proSlider.Value = (float)count / config.questNum;
    }

    private void InitBtnState(TaskData task, bool isSpent)
    {
        _hadGainGo.SetActive(isSpent);
        // A daily task claimed once has isReward set while isSpent is still false, so neither this
        // button nor the claimed mark shows, which leaves room for the subclass's second button.
        _gainBtn.Owner.SetActive(task.isFinish && !task.isReward);
        _unfinishBtnGo.SetActive(!task.isFinish);

        var isLit = task.isFinish && !isSpent;
        _bgImg.Color = isLit ? _finishBgColor : _unFinishBgColor;
        _taskNameText.Color = isLit ? _finishDescColor : _unFinishDescColor;
        _taskDescText.Color = _rewardNumText.Color = _taskNameText.Color;
    }
}
