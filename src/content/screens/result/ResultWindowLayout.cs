/*
 * Builds the full result window and holds the pieces that the other result windows share: the
 * rays, the reward frame and the skill card. Each of the window's helpers hangs its parts on
 * _bgRect and stores them in the window's fields, so _bgRect must be set before they run. The
 * order of the calls is also the order of drawing, from the rays at the back to the defeat title
 * in front. Victory and defeat titles are both built, at the same height.
 */
namespace Quellmarch.Content;

/// <summary>The end of a stage: the title, the reward with its multiplier bar, and the next skill.</summary>
internal static partial class ResultWindowLayout
{
    /// <summary>
    /// Heights from the middle of the sheet, with up as positive. The frame, the hint and the cards
    /// are placed from these, so a change moves several parts at once.
    /// </summary>
    private const float TitleY = 490;
    private const float RewardY = 40;
    private const float FootY = -570;

    public static Component Build()
    {
        var window = Panels.Window<UIGameResultWindow_New>();
        var sheet = window._bgRect = window.Group("Sheet").With(new CanvasGroup());
        // The dim is part of the sheet here, so the CanvasGroup covers it together with the
        // content. In the sliding windows it stays outside the sheet.
        sheet.Dim(0.8f);
        AddLight(window);
        window._skillGo = NextSkill(sheet, FootY);
        AddCelebratedReward(window);
        window._titleImg_lose = Defeat(sheet);
        return window;
    }

    private static void AddLight(StageResultWindow window)
    {
        var rays = window._bgRect.Rays(Palette.Gold.WithAlpha(0.75f)).At(0, TitleY + 110, 1700, 1700);
        // The glow is a child of the rays, so whatever is done to _lightImg takes both along.
        rays.Picture(Skins.Glow, Palette.Gold.Lighter(0.4f)).Sized(1000, 1000);
        window._lightImg = rays.RectTransform;
    }

    private static void AddCelebratedReward(CelebratingResultWindow window)
    {
        var sheet = window._bgRect;
        // Made before the reward frame and at almost the same height, so the frame covers the
        // prize while both are shown.
        var prize = sheet.Group("Prize").At(0, RewardY, 520, 520).Breathing();
        prize.Picture(Skins.Glow, Palette.Gold.WithAlpha(0.8f)).Inset(-160);
        prize.Icon("shopIcon/coins3");
        window._prizeGo = prize.Owner;

        // The title's animation and the paper fly behind the reward, which starts below the title, so that the paper
        // never hides what the window pays.
        window._effectP = sheet.Group("Effects").At(0, TitleY + 140, 0, 0);
        window._notEffectP = AddReward(window).PoppingIn().Transform;
        window._titleImg = Celebration.Banner(sheet).At(0, TitleY, 900, 190).PoppingIn();
    }

    private static Image Defeat(Component sheet)
    {
        // A clear picture without a sprite, there only as a parent: the heart, the ribbon and the
        // hint are shown and hidden together through it.
        var title = sheet.Picture(null, Color.Clear).Named("Defeat").At(0, TitleY, 900, 190);
        title.Icon("UISprite/broken_heart").At(0, 200, 300, 300);
        title.Ribbon(Palette.Disabled.Shade(0.3f), Captions.Defeat, 104);

        // The hint hangs on the title, so its height on the sheet has the title's taken off: -570
        // + 35 - 490 = -1025. It lands at -535 on the sheet, with its top at -435, level with the
        // top of the skill card.
        var hint = title.Card().At(0, FootY + 35 - TitleY, 940, 200);
        hint.Icon("Power/power").At(Anchor.Left, 116, 4, 150, 150);
        hint.Caption(Captions.DefeatHint, 44).OnPaper().Wrapping().Aligned(Anchor.Left).Inset(220, 20, 40, 28);
        return title;
    }

    private static Image AddReward(OfferResultWindow window)
    {
        // The centre is at -5 and half the height is 400, so the frame's top is at 395. That is
        // just where the title, 190 high around 490, ends.
        var frame = window._bgRect.Surface(Skins.Frame(Palette.Blue)).At(0, RewardY - 45, 980, 800);
        frame.Caption(Captions.Reward, 46).OnPaper().At(0, 300, 700, 60);
        var amount = frame.Row(18).At(0, 200, 800, 140);
        amount.Icon("coins/money").Sized(132, 132);
        window._moneyText_reward = amount.Readout(116).Colored(Palette.Gold).Hugging();

        (window._trunRectTrans, window._trunItemTexts) = MultiplierBarLayout.Build(frame.Group("Bar").At(0, 55, 0, 0));

        // The group breathes and the button sits inside it, so _vedioBtn is the inner button and
        // not the part that pulses.
        window._vedioBtn = frame.Group().At(0, -115, 700, 170).Breathing(1.04f).Button(Palette.Green);
        var offer = window._vedioBtn.KeyFace().Row(16);
        offer.Caption(Captions.Bonus, 64).Hugging();
        offer.Icon("coins/money").Sized(80, 80);
        window._btnMoneyText = offer.Readout(64).Colored(Palette.Gold.Lighter(0.45f)).Hugging();

        window._gainBtn = frame.Button(Palette.Blue).At(0, -268, 480, 112);
        window._continueBtnText = window._gainBtn.KeyFace().Readout(46);
        return frame;
    }

    private static NextSkillCard NextSkill(Component sheet, float y)
    {
        // The caller picks the height, because the full window puts this card at the foot while
        // Brief needs it above one.
        var card = sheet.Card().Named("NextSkill").At(0, y, 940, 270).Owner.Add<NextSkillCard>();
        var tile = card.Picture(Skins.Key(Palette.Violet)).At(Anchor.Left, 134, 0, 210, 220).KeyFace();
        card._skillIcon = tile.Picture(null).Sized(168, 168);
        // A dark picture of the icon's size lies over it and is filled from the top, so the filled
        // share is the part of the icon that stays in shade.
        card._skillIcon_Process = tile.Picture(null, Palette.Ink.WithAlpha(0.78f)).Sized(168, 168);
        card._skillIcon_Process.Fill = ImageFill.FromTop;

        var details = card.Group("Details").Inset(264, 20, 36, 28);
        details.Caption(Captions.NextSkill, 36).OnPaper().Colored(Palette.Violet.Shade()).Aligned(Anchor.Left)
            .At(Anchor.TopLeft, 150, -34, 300, 48);
        card._skillNameText = details.Readout(58).OnPaper().Aligned(Anchor.Left).At(Anchor.Top, 0, -96, 640, 74);
        card._skillUpSlider = details.Bar(Palette.Violet).At(Anchor.Bottom, 0, 42, 640, 62);
        // Made after the bar and at nearly the same place, so the text is drawn on top of it.
        card._skillProgressText = details.Readout(38).At(Anchor.Bottom, 0, 44, 640, 58);

        var levels = details.Row(6).At(Anchor.TopRight, -170, -34, 340, 52);
        levels.Alignment = Anchor.Right;
        // Both star rows start empty, on either side of an arrow turned to point right. The one
        // star made here is hidden and handed over as _starGo.
        card._curStars = StarRow(levels);
        levels.Icon("icons/arrow_up").Sized(40, 40).Tilted(-90);
        card._nextStars = StarRow(levels);
        card._starGo = details.Icon("icons/star").Sized(52, 52).Hidden().Owner;
        return card;
    }

    // The stars overlap, so that a skill's last levels still fit.
    private static Transform StarRow(Component parent) =>
        parent.Row(-22).Sized(0, 52).With(new SizeFitter { FitsWidth = true }).Transform;
}
