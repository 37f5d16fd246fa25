/*
 * Shows a floating amount that gives itself back to the pool. OnCreated finds the text and icon
 * once; each Init then places the object, puts the text back at its start and runs a sequence
 * whose end returns it.
 */
using Quellmarch;

namespace VeskFramework;

/// <summary>An amount with an icon that rises from a point and fades.</summary>
public sealed class UIMoneyFxModel : UIFxModel
{
    public const string TemplatePath = "Prefabs/Effect/Fx_UI_Money";

    private const float StartHeight = 30;
    private const float Rise = 50;
    private const float FadeInSeconds = 0.1f;
    private const float RiseSeconds = 0.5f;

    private Text _txt = null!;
    private Image _icon = null!;
    private float _offsetX;

    /// <param name="args">The parent, a world point of the canvas, the text and, to change it, the icon.</param>
    public override void Init(params object?[]? args)
    {
        var parent = (RectTransform)args![0]!;
        // Goes from world to screen to the parent's local space, which is what PlaceUnder expects.
        var onScreen = UIController.Instance.UICamera.WorldToScreen((Vector3)args[1]!);
        Transform.PlaceUnder(parent, parent.ScreenToLocal(onScreen.XY) + Vector2.UnitY * StartHeight);
        _txt.Value = (string)args[2]!;
        _txt.Transform.LocalScale = Vector3.One;
        // An earlier play leaves the text at height 50, so a reused object has to start from 0
        // again.
        _txt.RectTransform.AnchoredPosition = new Vector2(_offsetX, 0);
        // Matches only exactly four arguments with a non-null sprite; otherwise the icon keeps its
        // current one.
        if (args is [_, _, _, Sprite icon])
        {
            _icon.Sprite = icon;
            _icon.SetNativeSize();
        }

        Owner.SetActive(true);
        // Fades in for 0.1 s, then fades out and rises together for 0.5 s, 0.6 s in all.
        new Sequence()
            .Append(_txt.TweenAlpha(1, FadeInSeconds).WithEase(Ease.Linear))
            .Append(_txt.TweenAlpha(0, RiseSeconds).WithEase(Ease.Linear))
            .Join(_txt.Transform.TweenLocalY(Rise, RiseSeconds).WithEase(Ease.Linear))
            .OnComplete(() => TemplatePool.Return(this));
    }

    protected override void OnCreated()
    {
        _txt = Transform.Find("txt")!.Require<Text>();
        _icon = Transform.Find("txt/icon")!.Require<Image>();
        _offsetX = _txt.RectTransform.AnchoredPosition.X;
    }
}
