namespace Quellmarch.Content;

/// <summary>The rows of the language table that the loading page, the main page and the end of a stage show.</summary>
internal static class Captions
{
    public const int Loading = 1120;
    public const int Tagline = 1121;
    public const int Upgrades = 1122;
    public const int MaxLevel = 1123;
    public const int Victory = 1124;
    public const int Defeat = 1125;
    public const int Reward = 1126;
    public const int Bonus = 1127;
    public const int NextSkill = 1128;
    public const int DefeatHint = 1129;
    public const int BaseDown = 1130;
    public const int ReviveOffer = 1131;
    public const int Revive = 1132;
    public const int GiveUp = 1133;
    public const int BossAhead = 1134;
    public const int Turrets = 1210;
    public const int NewTurret = 1211;
}
