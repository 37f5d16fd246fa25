namespace Quellmarch;

/// <summary>A turret's cinematic that waits for its turn: the effect's path and its arguments.</summary>
public sealed record UnlockBallAnimData(string key, object?[] obj);
