/*
 * Numbers each kind of count explicitly; the values have gaps, as between 4 and 6.
 */
namespace Quellmarch;

/// <summary>What a task counts.</summary>
public enum QuestType
{
    None = 0,
    Login = 1,
    FinishGame = 2,
    UseSkill = 3,
    OnlineTime = 4,
    PassBoss = 6,
    PassLV = 8,
    LoginDay = 11,
    WinBoss = 12,
    AllOnlineTime = 13,
}
