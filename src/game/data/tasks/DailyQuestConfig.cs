namespace Quellmarch;

/// <summary>A task that starts over every day.</summary>
public sealed class DailyQuestConfig : QuestConfig;
