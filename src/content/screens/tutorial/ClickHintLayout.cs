namespace Quellmarch.Content;

/// <summary>The finger over the town. Nothing in it takes hits, so that a tap on it fires a shell.</summary>
internal static class ClickHintLayout
{
    public static Component Build()
    {
        var hint = Panels.Window<UIFXClickMapModel_Bg>();
        hint._bgImg = hint.Dim(0.4f);
        hint._bgImg.TakesHits = false;

        hint._fingerP = hint.Group("Holder").Sized(0, 0);
        hint._finger = hint._fingerP.Group("Finger").Sized(0, 0);
        hint._finger.Ripples(280);
        hint._image = hint._finger.Hand().At(14, -22, 192, 240).Tilted(28);
        Label(hint._finger, TutorialCaptions.TapToFire, 200);

        var swipe = hint.Group("Swipe").Sized(0, 0).Hidden();
        swipe.Icon("tutorial/figure_eight").Sized(560, 300);
        Label(swipe, TutorialCaptions.SwipeToFire, 240);
        hint._huaDaoFinger = swipe.Hand().Tilted(28);
        hint._huaDaoBg = swipe.Owner;
        return hint;
    }

    private static void Label(Component parent, int id, float y)
    {
        var bubble = parent.Card().At(0, y, 380, 104);
        bubble.Icon("effects/bubble_tail").Pivoted(V(0.5f, 0.66f)).At(Anchor.Bottom, 0, 0, 64, 48);
        bubble.Caption(id, 48).OnPaper().Inset(24, 8, 24, 18);
    }
}
