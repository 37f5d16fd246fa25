namespace VeskFramework;

/// <summary>Told a control's name and its new position.</summary>
public delegate void RectValueChangeAction(string name, Vector2 rect);
