namespace VeskFramework;

/// <summary>Told a text field's name and its text.</summary>
public delegate void StrValueChangeAction(string name, string text);
