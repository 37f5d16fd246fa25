namespace Quellmarch;

public sealed partial class PlayerMgr
{
    public void OnPlayerNameChanged(string changeName) => _player.playerName = changeName;

    public void OnPlayerCountryChanged(int country) => _player.country = country;

    /// <summary>Stores a code of <see cref="PlayerLanguages"/> and switches the interface to it.</summary>
    public void OnPlayerLanguageChanged(int languageType)
    {
        _player.language = languageType;
        LanguageCtrl.Instance.Language = PlayerLanguages.FromCode(languageType);
    }

    /// <summary>Stores the language that the interface now shows.</summary>
    public void SetLocalLanguage() => _player.language = PlayerLanguages.ToCode(LanguageCtrl.Instance.Language);

    public void SetCameraDistance(float value)
    {
        if (value < 0) return;
        _player.cameraDistance = value;
        Events.Raise(EnumEventType.Event_Player_CameraDisChange);
    }

    /// <summary>Whether the limits allow another rating prompt.</summary>
    public bool IsShouldShowComment() => !IsShowComment
        && ShowCommentTimes < ConstantMgr.Config.showCommentTimes
        && TodayUpgradeTimes < ConstantMgr.Config.todayShowCommentTimes;

    /// <summary>The first rating prompt comes at one stage only; after it, any stage may end with one.</summary>
    public bool ShouldShowComment() => IsShouldShowComment()
        && (ShowCommentTimes > 0 || UnlockStageCount == ConstantMgr.Config.commentShowUnlockStageCount);
}
