namespace TessellFramework;

/// <summary>Answers true when a listener is to stop.</summary>
public delegate bool BreakConditionHandler();
