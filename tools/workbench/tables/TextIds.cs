namespace Quellmarch.Workbench;

/// <summary>Where the texts that the tables name lie in the language table.</summary>
internal static class TextIds
{
    public static int Name(SkillType type) => 1000 + (int)type;

    public static int Name(BallType type) => 1020 + (int)type;

    public static int Name(PowerType type) => 1030 + (int)type;

    public static int Name(QuestType type) => 1500 + (int)type;

    public static int Description(QuestType type) => 1520 + (int)type;

    public static int Title(NotificationType type) => 1550 + (int)type;

    public static int Body(NotificationType type) => 1560 + (int)type;
}
