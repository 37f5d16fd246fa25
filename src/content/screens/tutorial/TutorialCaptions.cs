namespace Quellmarch.Content;

/// <summary>The tutorial's rows of the language table. A lesson has two: this one, its title, and the next.</summary>
internal static class TutorialCaptions
{
    public const int TapToFire = 1350;
    public const int SwipeToFire = 1351;
    public const int SkillLesson = 1352;
    public const int PowerLesson = 1354;
    public const int FireRateLesson = 1356;
    public const int TurretLesson = 1358;
    public const int TurretLevelLesson = 1360;
    public const int BombLesson = 1362;
}
