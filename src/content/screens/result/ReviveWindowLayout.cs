/*
 * Builds the revive window as a dialog with a dial, an offer and two ways to answer. The dial is a
 * stack in order of creation: face, turning rays, grey ring, gold ring, heart and time, so a layer
 * moved up in the code sinks behind the others.
 */
namespace Quellmarch.Content;

/// <summary>The offer of a revive: a beating heart in a ring that runs out.</summary>
internal static class ReviveWindowLayout
{
    public static Component Build()
    {
        var window = Panels.Window<UIResurgenceWindow>();
        var dialog = window.Dialog(Captions.BaseDown, 880, 1150);
        (window._bgImgRect, window._closeBtn) = (dialog.Panel, dialog.Close);

        var dial = dialog.Body.Group("Dial").At(Anchor.Top, 0, -262, 470, 470);
        var ring = Skins.File("UISprite/ring");
        dial.Picture(Skins.File("UISprite/dial"));
        dial.Rays(Color.White).Inset(20).Spinning(12);
        dial.Picture(ring, Palette.Disabled.Shade(0.5f));
        // The same ring lies below in grey and stays whole. This one is filled radially, so as its
        // fill shrinks the grey shows through where time has gone.
        window._downCountImg = dial.Picture(ring, Palette.Gold);
        window._downCountImg.Fill = ImageFill.Radial;
        window._starImg = dial.Icon("icons/heart").At(0, -8, 290, 290);
        window._timeText = dial.Readout(120).At(0, 6, 220, 150);

        dialog.Body.Caption(Captions.ReviveOffer, 46).OnPaper().Wrapping().At(Anchor.Bottom, 0, 364, 720, 130);
        window._confirmBtn = dialog.Body.Group().At(Anchor.Bottom, 0, 190, 600, 160).Breathing(1.04f)
            .TextButton(Palette.Green, Captions.Revive, 70);
        window._noBtn = dialog.Body.Caption(Captions.GiveUp, 44).OnPaper().Colored(Palette.Disabled.Shade(0.4f))
            .At(Anchor.Bottom, 0, 48, 460, 90).AsButton();
        return window;
    }
}
