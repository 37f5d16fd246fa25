/*
 * Plays the canvas's own effects, tips and frames over a loaded town, so that each can be pictured
 * without playing a stage. A view first calls Start for a run with the config, town and page in
 * place, then fires effects through the shared UIFxCtrl and lets the Studio take the pictures.
 * Some views step the run themselves and snap one moment; others hand Strip a region and a list of
 * times.
 */
using VeskFramework;

namespace Quellmarch.Workbench;

/// <summary>The effects, tips and frames of the canvas, each above a town.</summary>
internal static class CanvasEffectViews
{
    private static readonly Vector2 Middle = Screen.Size / 2;
    private static readonly Rect CloseUp = new(290, 710, 500, 500);

    private static UIFxCtrl Effects => UIFxCtrl.Instance;

    public static void Coins(Studio studio)
    {
        Start(studio);
        Effects.PlayAddCoinEffect(FxPrefabPath.fx_Coins, V(-220, 0, 0), EnumCoinType.Coin, null);
        Effects.PlayAddCoinEffect(FxPrefabPath.fx_Coins, V(240, 0, 0), EnumCoinType.Diamond, null);
        studio.Strip(new Rect(0, 620, 1080, 1300), 0.3, 0.9, 1.4);
    }

    public static void Aim(Studio studio)
    {
        var run = Start(studio);
        var reticle = (UIFxTouchAimModel)Effects.PlayUIFx(FxPrefabPath.fxUI_TouchAim)!;
        reticle.InitFrame();
        reticle.InitAnimation(Middle + V(-200, 0));
        Events.Raise(EnumEventType.Event_ManualBullet_HitTarget);
        Events.Raise(EnumEventType.Event_ManualBullet_Hit);
        // The reticle runs for 0.3 seconds before the marker is created, so the two are at
        // different ages throughout the strip.
        run.StepSeconds(0.3);
        var marker = (UIFxSingleTouchAnimModel)Effects.PlayUIFx(FxPrefabPath.fxUI_SingleTouchAim)!;
        marker.InitAnimation(Middle + V(200, 0));
        studio.Strip(new Rect(0, 710, 1080, 500), 0.03, 0.13, 1);
    }

    public static void HitFlash(Studio studio)
    {
        Start(studio);
        for (var i = 0; i < 4; i++)
        {
            // Translate moves each flash from where the effect put it. With i from 0 to 3 the
            // offsets are -600, -200, 200 and 600, four flashes 400 apart.
            Effects.PlayBeAttackUIFx(FxPrefabPath.fx_UI_BeAttack)!.Transform.Translate(V(0, 400 * i - 600, 0));
        }

        studio.Run.Step();
        studio.Snap();
    }

    public static void Notices(Studio studio)
    {
        var run = Start(studio);
        var button = UIController.Instance.CurrentPage!.IconButton(Palette.Blue, "icons/info").At(-420, -600, 90, 96);
        Effects.PlayRewardStageUIFx(FxPrefabPath.fx_UI_RewardStage);
        TipsCtrl.Instance.ShowTips("Raise the rocket turret to level 5 first.");
        TipsCtrl.Instance.ShowDescTips(
            "Every shell hits harder and blasts a wider area.\nTurrets gain as well.", button.Transform, V(0.15f, 0));
        run.StepSeconds(0.8);
        // Played last because it gets only the 0.15 seconds below, while the tips have had 0.95 by
        // the time of the picture.
        Effects.PlayUIMoneyFx(UIMoneyFxModel.TemplatePath, UIController.Instance.FxRoot, Vector3.Zero, "+1250");
        run.StepSeconds(0.15);
        studio.Snap();
    }

    public static void SkillUnlock(Studio studio)
    {
        Start(studio);
        var key = UIController.Instance.CurrentPage!.Button(Palette.Disabled).Sized(150, 150);
        // The key starts with a bare face. Its icon is added only when the effect invokes this
        // callback, so the strip can show the key before and after.
        Effects.PlayUnlockSkillFx(key.Transform, () => key.KeyFace().Icon("skillIcon/Meteorite"));
        studio.Strip(CloseUp, 0.1, 0.45, 0.62, 0.75, 0.95, 1.25);
    }

    public static void Frames(Studio studio)
    {
        var run = Start(studio);
        var screens = UIController.Instance;
        screens.OpenPopup<MessageBox>(MessageBox.TemplatePath)!.SetMessageBox("Leave this stage?", "Yes", "No");
        run.StepSeconds(0.5);
        studio.Snap("message");

        // Clearing must wait until the message picture is taken, since the message box has to be
        // open in it.
        screens.CurrentPage!.ClearAllWindows();
        var dialog = screens.TopRoot.Dialog(1100, 920, 1100);
        dialog.Body.TextButton(Palette.Green, 1100).At(Anchor.Bottom, 0, 80, 480, 140);
        run.Step();
        studio.Snap("dialog");
    }

    /// <summary>
    /// Gives every view the same ground. CounterPage.Start has to run before a view reads
    /// CurrentPage, which Notices, SkillUnlock and Frames do with no null check. Views that need no
    /// stepping of their own drop the returned run.
    /// </summary>
    private static HeadlessRun Start(Studio studio)
    {
        var run = studio.StartEmpty();
        GameLauncher.InitConfig();
        CrowdedTown.Load();
        CounterPage.Start();
        run.Step();
        return run;
    }
}
