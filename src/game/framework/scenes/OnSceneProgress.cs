namespace VeskFramework;

/// <summary>Told how far a load has come, from 0 to 1.</summary>
public delegate void OnSceneProgress(float progress);
