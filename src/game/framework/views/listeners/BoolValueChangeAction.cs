namespace VeskFramework;

/// <summary>Told a toggle's name and its new state.</summary>
public delegate void BoolValueChangeAction(string name, bool isSelect);
