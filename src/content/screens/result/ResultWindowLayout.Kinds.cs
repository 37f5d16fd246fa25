/*
 * Builds four result windows from shared steps. Sliding makes the window, its dimmed background
 * and the sheet that the other helpers reach through _bgRect, so it has to run first. Brief and
 * Endless then take BriefFrame, with a single button and a filled banner, while Boss and SmallBoss
 * take the reward frame and end in Waiting. All four close with a Foot that carries the stage name
 * and the coins.
 */
namespace Quellmarch.Content;

// The windows for one kind of stage each. They slide in over a background that stays.
internal static partial class ResultWindowLayout
{
    private const int ContinueCaption = 21;
    private const int BossBeatenCaption = 1425;

    public static Component Brief()
    {
        var window = Sliding<UIGameResultWindow>();
        AddLight(window);
        var frame = BriefFrame(window);
        window._lvText = frame.Readout(104).Colored(Palette.Gold).At(0, 130, 800, 130);
        StageRoad.Add(frame, Anchor.Middle, -20, isMainPage: false);
        // The card is 270 high, so at -340 its lower edge is at -475, 20 above the foot, whose top
        // is at -495.
        window._skillGo = NextSkill(window._bgRect, -340);
        window._areaText = StageName(Foot(window, FootY));
        return window;
    }

    public static Component Endless()
    {
        var window = Sliding<UIGameResultWindow_Endless>();
        var frame = BriefFrame(window);
        window._areaText_endless = frame.Readout(104).Colored(Palette.Violet.Lighter(0.3f)).At(0, 130, 800, 130);

        // Ten cells fill the width exactly: 10 * 80 + 9 * 4 = 836.
        var (list, cell) = frame.Group().At(0, -26, 0, 0).RecyclingList(V(836, 86), V(80, 86), 4, vertical: false);
        window._lvScrollEx = list;
        var item = cell.Owner.Add<EndlessStageItem>();
        cell.Card(Palette.Disabled).BorderScale = 0.7f;
        // The green card covers the grey one and is handed over on its own, so hiding it turns the
        // cell grey. The number is made after both and stays readable on either.
        var won = cell.Card(Palette.Green);
        (won.BorderScale, item._wonGo) = (0.7f, won.Owner);
        item._numberText = cell.Readout(38).Inset(6, 4, 6, 12);

        window._lvText = StageName(Foot(window, -290));
        return window;
    }

    public static Component Boss()
    {
        var window = Sliding<UIGameResultWindow_Boss>();
        AddCelebratedReward(window);
        return Waiting(window);
    }

    public static Component SmallBoss()
    {
        var window = Sliding<UIGameResultWindow_SmallBoss>();
        AddLight(window);
        AddReward(window);
        window._bgRect.Icon("icons/skull").At(0, TitleY + 200, 290, 290).Breathing();
        window._bgRect.Ribbon(Palette.Red, BossBeatenCaption, 96).At(0, TitleY, 900, 190);
        return Waiting(window);
    }

    private static T Sliding<T>() where T : StageResultWindow, new()
    {
        var window = Panels.Window<T>();
        window.Dim(0.8f);
        // The dim hangs on the window and not on the sheet, so moving _bgRect leaves the
        // background where it is.
        window._bgRect = window.Group("Sheet");
        return window;
    }

    private static Image BriefFrame(CountdownResultWindow window)
    {
        var frame = window._bgRect.Surface(Skins.Frame(Palette.Blue)).At(0, 150, 980, 660);
        window._gainBtn = frame.Button(Palette.Green).At(0, -186, 560, 136);
        window._continueBtnText = window._gainBtn.KeyFace().Readout(54);
        Celebration.Banner(window._bgRect, isFilled: true).At(0, TitleY, 900, 190);
        return frame;
    }

    /// <summary>Finishes a window that has no countdown to write on its button.</summary>
    private static OfferResultWindow Waiting(OfferResultWindow window)
    {
        // Needs _gainBtn, which AddReward sets, so the reward has to be added before this call.
        window._gainBtn.KeyFace().Caption(ContinueCaption, 46);
        window._lvText = StageName(Foot(window, FootY + 70));
        return window;
    }

    /// <summary>A card with the player's coins on its right.</summary>
    private static Image Foot(StageResultWindow window, float y)
    {
        // The pill covers 40 to 400 from the card's right edge, and its coin sticks out to 433.
        // StageName keeps 460 free there, so a long name stays clear of the coin.
        var card = window._bgRect.Card().At(0, y, 940, 150);
        var pill = card.Pill(0.9f).At(Anchor.Right, -220, 4, 360, 78);
        window._moneyText = pill.Readout(52).Inset(76, 0, 24, 4);
        pill.Icon("coins/money").At(Anchor.Left, 18, 0, 102, 102);
        return card;
    }

    private static MyText StageName(Image foot) =>
        foot.Readout(58).OnPaper().Aligned(Anchor.Left).Inset(48, 8, 460, 18);
}
