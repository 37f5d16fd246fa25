namespace VeskFramework;

/// <summary>Told when the scene of that name has come or gone.</summary>
public delegate void OnSceneNameChanged(string sceneName);
