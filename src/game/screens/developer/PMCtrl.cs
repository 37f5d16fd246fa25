namespace Quellmarch;

/// <summary>Puts the developer panel on the screen. Nothing in play does.</summary>
public sealed class PMCtrl : Singleton<PMCtrl>
{
    public UIPMWindow? Window { get; private set; }

    public override void Init()
    {
        var panel = AssetLoader.Load<SceneObject>(UIPrefabPath.UI_PMWindow)?.Clone(UIController.Instance.FxRoot);
        panel?.Transform.ResetLocalPose();
        Window = panel?.Get<UIPMWindow>();
    }
}
