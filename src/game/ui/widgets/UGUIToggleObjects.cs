namespace Quellmarch;

/// <summary>Shows one list of objects while the toggle beside it is on, and another while it is off.</summary>
public sealed class UGUIToggleObjects : Component
{
    public List<SceneObject?> activate = [];
    public List<SceneObject?> deactivate = [];

    public void OnToggle(bool val)
    {
        if (!Enabled) return;
        SetAll(activate, val);
        SetAll(deactivate, !val);
    }

    protected override void OnCreated()
    {
        var toggle = Require<Toggle>();
        OnToggle(toggle.IsOn);
        toggle.Changed += OnToggle;
    }

    private static void SetAll(List<SceneObject?> objects, bool active)
    {
        foreach (var item in objects)
        {
            if (item.Exists) item.SetActive(active);
        }
    }
}
