using Quellmarch;

namespace VeskFramework;

/// <summary>A sample view: a loading screen that finds its parts by their paths.</summary>
public sealed class UILoading(int resId, UILevel uiLevel) : UIBase(resId, uiLevel)
{
    public const int PanelId = 101;

    internal Text? progressText;
    internal RawImage? background;

    public override void OnCreate()
    {
        progressText = Panel!.GetComponentByPath<Text>("progress_text");
        background = Panel!.GetComponentByPath<RawImage>("bg");
    }

    public override void OnDestroy() => (progressText, background) = (null, null);
}
