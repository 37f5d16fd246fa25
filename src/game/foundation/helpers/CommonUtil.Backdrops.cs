namespace Quellmarch;

public static partial class CommonUtil
{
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
