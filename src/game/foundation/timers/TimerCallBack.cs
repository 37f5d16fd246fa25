namespace Foundation;

/// <summary>What a <see cref="Timer"/> entry calls, with the arguments that it was registered with.</summary>
public delegate void TimerCallBack(object[] objs);
