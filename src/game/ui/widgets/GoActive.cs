namespace UIFramework;

/// <summary>An object that is shown for on, and one that is shown for off.</summary>
[Authored]
public sealed class GoActive
{
    public SceneObject? _activeGo;
    public SceneObject? _unactiveGo;

    public void SetColor(bool isOn)
    {
        _activeGo?.SetActive(isOn);
        _unactiveGo?.SetActive(!isOn);
    }
}
