namespace VeskFramework;

/// <summary>Told the name of the object on which something happened.</summary>
public delegate void UIEventHandler(string name);
