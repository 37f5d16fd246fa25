/*
 * Reads the game's tables through a started run and checks them against one another, so that a
 * changed row fails here and not in play. The properties read raw rows, and the tests look up the
 * matching entries through the managers that the game uses. Assert.All goes through a whole table
 * and reports the failing rows together.
 */
using Foundation;
using Quellmarch.Content;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

/// <summary>The rules that the shipped tables must keep, however they are balanced.</summary>
public sealed class TableTests : DataTest
{
    public TableTests() => Start();

    private static IEnumerable<StageSetting> Stages => Table.Read<StageSetting>(Files.stageSettings);

    private static IEnumerable<SkillConfig> Skills => Table.Read<SkillConfig>(Files.skillConfig);

    private static IEnumerable<Ball> Turrets => Table.Read<Ball>(Files.ballCount);

    /// <summary>
    /// A stage needs entries in several other tables, found by its id. The skill that the stage row
    /// names must also agree with the skill table, and reward entries must exist for reward stages
    /// and for no others.
    /// </summary>
    [Fact]
    public void EveryStageHasItsRows() => Assert.All(Stages, stage =>
    {
        Assert.NotNull(StageMgr.Instance.GetSceneSetting(stage));
        Assert.NotNull(EnemyMgr.Instance.GetEnemyConfig(stage.id));
        Assert.NotNull(OfflineIncomeConfigMgr.Instance.GetOfflineIncomeByLv(stage.id));
        Assert.NotNull(AttackMgr.Instance.GetAttackProperties(TableIds.PropAttack(stage.id)));
        Assert.Equal(stage.skillType, SkillMgr.Instance.GetSkillTypeById(stage.id, out _));
        Assert.Equal(stage.stageType == StageType.reward, StageMgr.Instance.GetRewardConfigsById(stage.id).Count > 0);
        Assert.All(Enum.GetValues<EnemyWeapon>(), weapon =>
            Assert.NotNull(DefensePropertiesMgr.Instance.GetDefenseProperties(TableIds.Defense(weapon, stage.id))));
    });

    [Fact]
    public void SkillsAndTurretsFinishBeforeTheyAreReadyAgain()
    {
        // Equal counts mean that no two skill rows share a stage, so a stage id leads to one skill
        // at most.
        Assert.Equal(Skills.Count(), Skills.DistinctBy(skill => skill.stageId).Count());
        Assert.All(Skills, skill => Assert.True(skill.cd >= skill.stayTime && skill.bulletCount >= 1));
        Assert.All(Skills, skill => Assert.True(AttackMgr.Instance.GetAttackProperties(skill.attackId)!.moveSpeed > 0));
        Assert.All(Turrets, turret => Assert.True(turret.cd >= turret.ballCount));
    }

    [Fact]
    public void TheFirstTwoStagesPayForWhatTheTutorialBuys()
    {
        // A new player's current rows give the first prices. The sum must be at least 1, so free
        // upgrades fail as well as ones that two stages' pay cannot cover.
        var pay = Stages.Take(2).Sum(stage => Value(stage.moneyReward));
        Assert.InRange(Price(PowerType.power) + Price(PowerType.interval), 1, pay);
        Assert.True(Turrets.First() is { type: BallType.rocket, price: { x: 0 } });

        static double Price(PowerType type) => Value(Player.GetCurrentPowerConfig(type)!.price);
    }

    [Fact]
    public void EveryTextAndIconThatATableNamesExists()
    {
        var tasks = Table.Read<QuestConfig>(Files.dailyQuestConfig)
            .Concat(Table.Read<QuestConfig>(Files.achievementQuestConfig));
        // Ids from tables of different types are gathered into one list, so a new table with texts
        // needs only another line here. Icons differ by folder, so their paths are built per
        // table.
        int[] texts =
        [
            .. Skills.Select(row => row.nameId),
            .. Turrets.Select(row => row.nameId),
            .. PowerInfoMgr.Instance.AllPowers.Select(row => row.nameId),
            .. tasks.SelectMany(row => new[] { row.questName, row.questContent }),
            .. Table.Read<NotificationInfoData>(Files.notificationInfo)
                .SelectMany(row => new[] { row.titleId, row.tipsLangId }),
        ];
        string[] icons =
        [
            .. Skills.Select(row => $"skillIcon/{row.icon}"),
            .. Turrets.Select(row => $"Decks/{row.icon}"),
            .. Stages.Select(row => $"stageIcon/{row.stageIcon}"),
            .. ShopGoodsMgr.Instance.CoinsConfig.Select(row => $"shopIcon/{row.icon}"),
        ];

        Assert.All(texts, id => Assert.NotEmpty(LanguageCtrl.Instance.GetLanguageById(id)));
        Assert.All(icons, icon => Assert.NotNull(Resources.Load<Sprite>($"Textures/{icon}")));
    }

    [Fact]
    public void EveryRivalsNameFitsItsLabel()
    {
        // Name ids run through the table once for every country, so the highest valid id is rows
        // times countries minus one. The pattern refuses an empty name and one with spaces or
        // punctuation.
        var count = Table.Read<RandomNameInfo>(Files.randomNameInfo).Count * RandomNameInfoMgr.CountryCount;
        Assert.All(Enumerable.Range(0, count), nameId =>
        {
            RandomNameInfoMgr.Instance.GetNameCountryById(nameId, out var name, out _, subIndex: 10);
            Assert.Matches(@"^\w+$", name);
        });
    }
}
