namespace VeskFramework;

/// <summary>What a view or module does about one command.</summary>
public delegate void MsgHandler(EventData eventData);
