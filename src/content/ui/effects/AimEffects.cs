/*
 * Registers templates for the reticle, the tap marker and the cracks shown on a hit. The first two
 * start transparent, and each root carries the model component that goes with it.
 */
namespace Quellmarch.Content;

/// <summary>What marks the aim, and the hits that the base takes.</summary>
internal static class AimEffects
{
    public static void Register()
    {
        Panels.Register(FxPrefabPath.fxUI_TouchAim, Reticle);
        Panels.Register(FxPrefabPath.fxUI_SingleTouchAim, TapMarker);
        Panels.Register(FxPrefabPath.fx_UI_BeAttack, HitFlash);
    }

    private static Component Reticle()
    {
        // The group starts at alpha 0 and the outer picture has its own zero alpha, so both must
        // rise before the outer one shows. The inner frame needs only the group.
        var root = Elements.Root("Reticle").Sized(300, 300).With(new CanvasGroup { Alpha = 0 });
        var outer = root.Picture(Skins.File("effects/reticle_hit"), Color.White.WithAlpha(0));
        var inner = root.Icon("effects/reticle").Sized(230, 230);
        return root.With(new UIFxTouchAimModel { _outImg = outer, _innerFrame = inner.Transform });
    }

    private static Component TapMarker() => Elements.Root("Tap marker").Sized(120, 120)
        .With(new Image { Sprite = Skins.File("effects/tap"), Alpha = 0 })
        .With(new UIFxSingleTouchAnimModel());

    private static Component HitFlash()
    {
        var root = Elements.Root("Hit flash").Sized(440, 440);

        // Well below the aim point, over the gunship, where they hide no target.
        for (var n = 1; n <= 3; n++) root.Icon($"effects/crack{n}").Named($"image{n}").At(0, -370, 270, 270);
        // Added when image1 to image3 already exist under the root.
        return root.With(new UIFXBeAttack());
    }
}
