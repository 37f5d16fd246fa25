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

        // The finger may point anywhere in the town, and a caption that followed it would cover the page's controls:
        // it stays in the middle of the town, and moves off only to keep the target in sight.
        hint._fingerCaption = Label(hint, TutorialCaptions.TapToFire, 250, hasTail: false).Owner;

        var swipe = hint.Group("Swipe").Sized(0, 0).Hidden();
        swipe.Icon("tutorial/figure_eight").Sized(560, 300);
        Label(swipe, TutorialCaptions.SwipeToFire, 240, hasTail: true);
        hint._huaDaoFinger = swipe.Hand().Tilted(28);
        hint._huaDaoBg = swipe.Owner;
        return hint;
    }

    private static Image Label(Component parent, int id, float y, bool hasTail)
    {
        var bubble = parent.Card().At(0, y, 440, 104);
        if (hasTail) bubble.Icon("effects/bubble_tail").Pivoted(V(0.5f, 0.66f)).At(Anchor.Bottom, 0, 0, 64, 48);
        bubble.Caption(id, 48).OnPaper().Inset(24, 8, 24, 18);
        return bubble;
    }
}
