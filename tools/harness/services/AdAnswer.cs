namespace Quellmarch.Harness;

/// <summary>How <see cref="ScriptedGameServices"/> meets a request to show an ad.</summary>
public enum AdAnswer
{
    Finished,
    Failed,
    FinishedTwice,

    /// <summary>No answer until <see cref="ScriptedGameServices.AnswerHeld"/>.</summary>
    Held,
}
