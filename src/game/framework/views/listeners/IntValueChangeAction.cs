namespace VeskFramework;

/// <summary>Told a control's name and its new whole number.</summary>
public delegate void IntValueChangeAction(string name, int value);
