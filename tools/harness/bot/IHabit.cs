namespace Quellmarch.Harness;

/// <summary>One thing that the bot knows how to do. A new one goes into <see cref="Habits"/>.</summary>
internal interface IHabit
{
    /// <summary>True when it found something to do, which uses up the bot's turn.</summary>
    bool Act(Bot bot);
}
