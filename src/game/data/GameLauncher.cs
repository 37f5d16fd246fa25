using VeskFramework;

namespace Quellmarch;

/// <summary>Starts the game, and keeps the books when it pauses and quits.</summary>
public sealed class GameLauncher : Component
{
    private const int FrameRate = 30;

    /// <summary>Two presses of Escape within this many seconds quit.</summary>
    private const double DoubleEscapeSeconds = 0.7;

    private double _escTime;

    /// <summary>Reads every table and the save. Each step relies on those before it.</summary>
    internal static void InitConfig()
    {
        AudioCtrl.Instance.Init();
        LanguageCtrl.Instance.Init();
        UnitConvertMgr.Instance.Init();
        ConstantMgr.Init();
        StageMgr.Instance.Init();
        SkillMgr.Instance.Init();
        AttackMgr.Instance.Init();
        PowerInfoMgr.Instance.Init();
        TrafficMgr.Instance.Init();
        ShopGoodsMgr.Instance.Init();
        IncomeMgr.Instance.Init();
        BallMgr.Instance.Init();
        QuestConfigTaskMgr.Instance.Init();
        BossDefenceMgr.Instance.Init();
        GuideMgr.Instance.Init();
        RankingConfigMgr.Instance.Init();
        RandomNameInfoMgr.Instance.Init();
        OfflineIncomeConfigMgr.Instance.Init();
        NotificationInfoMgr.Instance.Init();
        DefensePropertiesMgr.Instance.Init();
        EnemyMgr.Instance.Init();
        PlayerMgr.Instance.Init();
        BallMgr.Instance.LoadPlayerBall();
        BallMgr.Instance.InitPlayerAllBall();
        RedDotCtrl.Instance.Init();
    }

    protected override void OnFirstFrame()
    {
        Log.Enabled = false;
        Run.Current.TargetFrameRate = FrameRate;
        Owner.KeepAcrossScenes();
        PlatformFactory.Instance.initSDK();
        InitConfig();
        InitCtrl();
        StartGame();
        GC.Collect();
    }

    /// <summary>
    /// After the frame, when every window has seen the press: one that closed a window counts toward no quit, and
    /// ends a count begun before it.
    /// </summary>
    protected override void OnAfterFrame()
    {
        if (!Input.WasPressed(Key.Escape)) return;
        if (Input.WasTaken(Key.Escape)) _escTime = double.NegativeInfinity;
        else if (Time.RealSinceStartup - _escTime < DoubleEscapeSeconds) Run.Current.RequestQuit();
        else _escTime = Time.RealSinceStartup;
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"Paused: {paused}");
        var player = PlayerMgr.Instance;
        if (!player.IsLoaded) return;
        if (paused)
        {
            // A kill in the background would lose coins still in the air, though what pays them has been saved.
            UIFxCtrl.Instance.SettleFlights();
            player.ReportOnlineTime();
            player.RecordPlayer();
            NotificationInfoCtrl.Instance.RegisterMessage();
        }
        else
        {
            player.UpdateLoginTime();
        }
    }

    protected override void OnQuit()
    {
        Log.Info("The application quits.");
        var player = PlayerMgr.Instance;
        if (!player.IsLoaded) return;

        GameCtrl.Instance.SettleAtQuit();
        UIOfflineWindow.SettleAtQuit();
        UIFxCtrl.Instance.SettleFlights();

        // A pause has already reported the time up to it, and the time since was not played.
        if (!Run.Current.IsPaused) player.ReportOnlineTime();
        player.RecordPlayer();
    }

    private static void InitCtrl()
    {
        GunCtrl.Instance.Init();
        UIFxCtrl.Instance.Init();
    }

    /// <summary>The loading page takes over from here.</summary>
    private static void StartGame() => UIController.Instance.OpenPage<UILoadingPage>(UIPrefabPath.UI_LoadingPage);
}
