namespace VeskFramework;

/// <summary>Makes a live instance of a template.</summary>
public delegate SceneObject InstantiateAction(SceneObject template);
