namespace VeskFramework;

/// <summary>Told when the scene of that index has come.</summary>
public delegate void OnSceneIndexChanged(int sceneIndex);
