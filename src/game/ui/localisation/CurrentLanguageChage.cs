namespace Quellmarch;

/// <summary>Told that the language has been set.</summary>
public delegate void CurrentLanguageChage();
