using VeskFramework;

namespace Quellmarch;

public static partial class CommonUtil
{
    private static ImageEffectUIBlur Blur => GetEffectCameraObj().Require<ImageEffectUIBlur>();

    /// <summary>Puts a fresh, blurred picture of the scene behind a view.</summary>
    public static void ShowUIBlur(SceneObject uiPanel, string panelName)
    {
        var name = $"blur_{panelName}";
        if (FindChildByPath(uiPanel, name) is { } blur) SetBlurRawImage(blur.Get<RawImage>());
        else CreateUIBlur(uiPanel, name);
    }

    public static void CreateUIBlur(SceneObject uiPanel, string blurName) =>
        SetBlurRawImage(CreateBackdrop<RawImage>(uiPanel, blurName));

    /// <summary>Where no picture can be taken the image keeps the one that it has.</summary>
    public static void SetBlurRawImage(RawImage? rawImage)
    {
        if (!rawImage.Exists) return;
        rawImage.Owner.SetActive(false);
        if (Blur.FinalTexture is { IsDestroyed: false } picture) rawImage.Texture = picture;
        rawImage.Owner.SetActive(true);
    }

    /// <summary>Gives the main camera back.</summary>
    public static void DestroyUIBlur() => Blur.FinalTexture = null;

    /// <summary>Darkens what lies behind a view. The mask is made at the first call.</summary>
    public static void ShowUIMask(SceneObject uiPanel, string panelName)
    {
        var name = $"mask_{panelName}";
        if (FindChildByPath(uiPanel, name) is { } mask) mask.SetActive(true);
        else CreateUIMask(uiPanel, name);
    }

    public static void CreateUIMask(SceneObject uiPanel, string maskName) =>
        CreateBackdrop<Image>(uiPanel, maskName).Color = VeskFramework.Constants.ColorUIMask;

    /// <summary>A graphic that fills a panel behind its content, and swallows clicks.</summary>
    private static T CreateBackdrop<T>(SceneObject uiPanel, string name) where T : Graphic, new()
    {
        var backdrop = SceneObject.Create<RectTransform>(name, uiPanel.Transform);
        (backdrop.AnchorMin, backdrop.AnchorMax) = (Vector2.Zero, Vector2.One);
        backdrop.SetAsFirstSibling();
        backdrop.Owner.Add<Button>();
        return backdrop.Owner.Add(new T { TakesHits = true });
    }
}
