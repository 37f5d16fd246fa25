/*
 * Checks effects that play over the page: coin flights, particles, pooled banners, sprite
 * animations, the tip bubble and the aiming reticle. The base class supplies the canvas, a page
 * and Game, and fails a test on logged errors when it is disposed. Where a duration matters, a
 * test looks 0.1 seconds before and after the due moment, and TemplatePool.Taken shows whether an
 * instance has gone back to its pool.
 */
using Foundation;
using Quellmarch.Content;
using Quellmarch.Harness;
using VeskFramework;

namespace Quellmarch.Tests;

public sealed class CanvasEffectTests : CanvasTest
{
    private static UIFxCtrl Effects => UIFxCtrl.Instance;

    /// <summary>
    /// Null leaves the counter alone, 0 destroys it before the flight starts, and the other values
    /// do so while time runs; exactly one payment is due in all cases.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0.0)]
    [InlineData(0.1)]
    [InlineData(0.9)]
    [InlineData(1.4)]
    public void AFlightPaysOnceWheneverItsCounterIsDestroyed(double? destroyedAt)
    {
        var (paid, counter) = (0, Page.Group().Sized(90, 90));
        if (destroyedAt == 0) counter.Owner.DestroyNow();
        Effects.PlayAddCoinEffect(FxPrefabPath.fx_Coins, Vector3.Zero, EnumCoinType.Coin, () => paid++, counter);
        Game.StepSeconds(destroyedAt ?? 0);
        if (destroyedAt is not null) counter.Owner.Destroy();
        Game.StepSeconds(3);
        Effects.SettleFlights();

        Assert.Equal((1, 1), (paid, Page.MoneyTrans.GetInParents<UIDepth>()!.SortingOrder));
        Assert.Equal(Vector3.One, Page.MoneyTrans.Transform.LocalScale);
        Assert.Empty(TemplatePool.Taken());
    }

    [Fact]
    public void CoinsInTheAirAtQuitAreInTheSave()
    {
        using var game = HeadlessGame.Start(new PreparedPlayer { Diamonds = 20 });
        Effects.PlayAddCoinEffect(
            FxPrefabPath.fx_Coins,
            Vector3.Zero,
            EnumCoinType.Diamond,
            () => game.Player.AddDiamond(new Long2(5)),
            Screens.FxRoot.Group());
        game.Step(3);
        // After three steps the coins are still in the air, so the balance is 20; the restart must
        // pay them first for the save to hold 20 + 5 = 25.
        Assert.Equal(20, game.Player.Diamond.x);

        using var next = game.Restart();
        Assert.Equal(25, next.Player.Diamond.x);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AParticleEffectStopsAtExactlyZeroAndOnlyOnce()
    {
        Game.Step();
        var ends = 0;
        // Lasting exactly one frame, the effect has exactly zero time left after the next step,
        // which must count as the end.
        var effect = Effects.PlayEffectFx(FxPrefabPath.fx_rewardEffect, Vector3.Zero, () => ends++, false, Time.Delta)!;
        Game.Step();
        Assert.Equal(1, ends);

        effect.Stop();
        Assert.Equal(1, ends);
        // Had the effect gone back to the pool twice, both calls would hand out the same object.
        Assert.Same(effect.Owner, Effects.CreateUIFx(FxPrefabPath.fx_rewardEffect));
        Assert.NotSame(effect.Owner, Effects.CreateUIFx(FxPrefabPath.fx_rewardEffect));
    }

    /// <summary>
    /// With -1 the particles decide: delay 0.5 plus lifetime 3 gives 3.5 at rate 0, and the
    /// duration of 2 is added at rate 10, for 5.5. A positive time wins over them, while 0, -5 or a
    /// loop brings no end until Stop.
    /// </summary>
    [Theory]
    [InlineData(0, -1, false, 3.5)]
    [InlineData(10, -1, false, 5.5)]
    [InlineData(10, 1, false, 1.0)]
    [InlineData(10, -5, false, null)]
    [InlineData(10, 0, false, null)]
    [InlineData(10, 1, true, null)]
    public void AParticleEffectLastsAsItsParticlesOrItsTimeSayUnlessItLoops(
        float rate, float seconds, bool loop, double? lasts)
    {
        var (ends, rect) = (0, Page.Group());
        var recipe = new ParticleRecipe { Delay = 0.5f, Duration = 2, Lifetime = 3, Rate = rate };
        rect.Owner.Add(new ParticleSystem { Recipe = recipe });
        var effect = rect.Owner.Add<UIFxEffectModel>();
        effect.Init(null, new Action(() => ends++), loop, seconds);
        Game.StepSeconds((lasts ?? 6) - 0.1);
        Assert.Equal(0, ends);
        Game.StepSeconds(0.2);
        Assert.Equal(lasts is null ? 0 : 1, ends);

        // Stop ends an endless effect once; for one that has already ended, it must not call back
        // again.
        effect.Stop();
        effect.Stop();
        Assert.Equal(1, ends);
    }

    [Fact]
    public void EffectsTakeNoHitsAndGoBackToThePoolOnTime()
    {
        var unlocks = 0;
        (Action Play, double Seconds)[] cases =
        [
            (() => Effects.PlayBeAttackUIFx(FxPrefabPath.fx_UI_BeAttack), 2),
            (() => Effects.PlayRewardStageUIFx(FxPrefabPath.fx_UI_RewardStage), 2.5),
            (() => Effects.PlayUIMoneyFx(UIMoneyFxModel.TemplatePath, Screens.FxRoot, Vector3.Zero, "+5"), 0.6),
            (() => Effects.PlayUnlockSkillFx(Page.Transform, () => unlocks++), 1.4),
            (() => TipsCtrl.Instance.ShowUsePropTips("Short"), 1),
            (() => Array.ForEach([1100, 1100], TipsCtrl.Instance.ShowTips), 4),
        ];
        // The second round runs on instances that the first gave back, so reuse must work as well
        // as creation.
        foreach (var (play, seconds) in cases.Concat(cases))
        {
            play();
            Game.StepSeconds(seconds - 0.1);
            // Single also holds for the tip asked for twice with the same number: both calls leave
            // one instance out.
            var effect = Assert.Single(TemplatePool.Taken()).Instance;
            Assert.DoesNotContain(effect.GetAllInChildren<Graphic>(), graphic => graphic.TakesHits);
            Game.StepSeconds(0.2);
            Assert.Empty(TemplatePool.Taken());
        }

        Assert.Equal(2, unlocks);
    }

    /// <summary>
    /// At a negative rate the frames run backwards from 0, so 0 is followed by 2 and then 1.
    /// </summary>
    [Theory]
    [InlineData(20, true, new[] { 0, 1, 2, 0, 1 })]
    [InlineData(-20, true, new[] { 0, 2, 1, 0, 2 })]
    [InlineData(20, false, new[] { 0, 1, 2 })]
    public void ASpriteAnimationRunsOnRealTimeEitherWayAndAOneShotHoldsItsLastFrame(int rate, bool loop, int[] shown)
    {
        Sprite[] frames = [Skins.Rounded, Skins.Glow, Skins.Groove];
        var image = Page.Picture(null);
        var animation = image.Owner.Add(new UGUISpriteAnimation { framerate = rate, loop = loop, frames = frames });
        Time.Scale = 0;
        var seen = new List<int>();
        for (var frame = 0; frame < 30; frame++)
        {
            Game.Step();
            var index = Array.IndexOf(frames, image.Sprite);
            if (seen.Count == 0 || seen[^1] != index) seen.Add(index);
        }

        Assert.Equal(shown, seen.Take(shown.Length));
        Assert.Equal(loop, animation.isPlaying);
        if (loop) return;
        Assert.Equal(shown.Length, seen.Count);
        animation.Play();
        Assert.Equal((frames[0], true), (image.Sprite, animation.isPlaying));
    }

    [Fact]
    public void ParticlesKeepTheirPlaceAboveACanvasThatIsRaised()
    {
        var panel = Page.Group().With(new Canvas { SortingOrder = 10 });
        var above = panel.Group().Owner.Add(new ParticleSystem { SortingOrder = 12 });
        var hidden = panel.Group().Hidden().Owner.Add(new ParticleSystem { SortingOrder = 9 });
        var sorter = panel.Owner.Add<ParticleOrderAutoSorter>();
        Game.Step();
        panel.Require<Canvas>().SortingOrder = 30;
        Game.Step();
        // Offsets from the canvas are kept: 12 is 2 above 10 and becomes 32, 9 is 1 below and
        // becomes 29, even though its object is hidden.
        Assert.Equal(((int?)32, (int?)29), (above.SortingOrder, hidden.SortingOrder));

        sorter.RemoveConponent(hidden);
        panel.Require<Canvas>().SortingOrder = 40;
        Game.Step();
        Assert.Equal(((int?)42, (int?)29), (above.SortingOrder, hidden.SortingOrder));
    }

    [Fact]
    public void ABubbleStaysOnScreenUntilATapAnywhere()
    {
        TipsCtrl.Instance.ShowDescTips("Words", Page.Group().At(500, 0, 9, 9), Vector2.Zero);
        Game.StepSeconds(5);
        Assert.True(SceneObject.FindFirst<UIDescTips>()!._tipTrans.ScreenRect.Max.X < Screen.Width);
        // The tap lands near a corner of the screen, away from the bubble, which shows that the
        // place does not matter.
        Game.Tap(new Vector2(20, 20));
        Assert.Empty(TemplatePool.Taken());
    }

    [Fact]
    public void TheReticleSurvivesAQuickSecondTouchButNotTheEndOfTheStage()
    {
        var reticle = (UIFxTouchAimModel)Effects.PlayUIFx(FxPrefabPath.fxUI_TouchAim)!;
        reticle.InitFrame();
        reticle.InitAnimation(Vector2.Zero);
        reticle.FadeOut();
        Game.Step();
        // The second touch must cancel the fade under way; the alpha of 1 below, read after the
        // hit mark has come and gone, proves it.
        reticle.InitAnimation(Vector2.Zero);
        Events.Raise(EnumEventType.Event_ManualBullet_HitTarget);
        Game.StepUntil(() => reticle._outImg.Alpha > 0.98f, 1);
        Game.StepUntil(() => reticle._outImg.Alpha == 0, 1);
        Assert.Equal(1, reticle.Alpha);

        Events.Raise(EnumEventType.Event_Game_End);
        Assert.Equal(0, reticle.Alpha);
    }
}
