namespace Quellmarch;

/// <summary>One tier of an achievement.</summary>
public sealed class AchievementQuestConfig : QuestConfig;
