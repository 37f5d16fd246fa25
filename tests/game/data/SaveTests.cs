/*
 * Drives whole runs of the game through starts, pauses, quits and kills, and checks what the save
 * brings back: progress, daily resets, time online and away, and damaged or edited saves. A test
 * typically starts a player, changes the clock or the saved JSON, restarts, and reads the static
 * Player state that the new run has loaded. Two helpers restart against a time server on loopback,
 * one silent and one that answers after the load, because the device's clock and the network's can
 * disagree.
 */
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using System.Text.Json.Nodes;
using System.Threading;
using Foundation;
using Quellmarch.Harness;

namespace Quellmarch.Tests;

public sealed class SaveTests : DataTest
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void APlayersLifeFromTheFirstStartIntoTheSecondEndlessTurn()
    {
        Start();
        Assert.True(File.Exists(Game.SavePath));
        Assert.Equal(("Player", 1, 20), (Player.PlayerName, Player.CurrentStage, Value(Player.Diamond)));
        Assert.Equal(1, Player.GetSkillLv(ConstantMgr.Config.defaultUnlockSkillType));

        var resets = Game.Record(EnumEventType.Event_Player_PurgeDataEnd);
        Player.UnlockBattery(BallType.rocket, 1);
        Player.UpgradeBattery(BallType.rocket);
        // The loop stops at highest stage 201, after two full turns of 100 stages: (201 - 1) % 100
        // + 1 = 1, so play is back at the first stage.
        while (Player.GetMaxStageLv() < 201)
        {
            Player.AddMoney(Player.CurrentStageSetting!.moneyReward);
            Player.UpdatePower(PowerType.power);
            Player.OnStagePass();
            Assert.Equal((Player.GetMaxStageLv() - 1) % 100 + 1, Player.CurrentStage);
        }

        // A new turn takes back the coins and the power level, while the daily task counts on
        // across both turns to 200.
        Assert.Equal((2, 2, 0), (resets.Count, Player.GetTrunCount(), Value(Player.Money)));
        Assert.Equal(1, Player.GetCurrentPowerConfig(PowerType.power)!.lv);
        Assert.Contains(Player.DailyTaskList, task => task.isFinish && task.curNum == 200);
        Player.AddMoney("1234.5,0");
        Player.WatchAdsCount_money = 3;
        Game.PauseFor(TimeSpan.FromMinutes(5));
        Assert.Empty(Game.Errors);

        Restart(Day);
        var config = ConstantMgr.Config;
        // A day away exceeds maxOfflineTime, so only the periods within that limit pay. The amount
        // is that of row 100, although the highest stage is 201.
        var perPeriod = Value(OfflineIncomeConfigMgr.Instance.GetOfflineIncomeByLv(100)!.money);
        var periods = config.maxOfflineTime / config.offlineIncomeDuration;
        Assert.Equal(perPeriod * periods, Value(Player.GetOfflineIncome()));
        Assert.Equal((201, 1234.5, 0), (Player.GetMaxStageLv(), Value(Player.Money), Player.WatchAdsCount_money));
        Assert.Equal((1, 0), (Progress(QuestType.Login), Progress(QuestType.FinishGame)));
        Assert.Equal(2, BallMgr.Instance.GetBall(BallType.rocket)!.lv);
        Assert.Equal(12, Player.Skills.Count(skill => skill.state == SkillUseState.None));
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// No pause or quit comes between the pass and the kill, so the pass itself must have written
    /// the save.
    /// </summary>
    [Fact]
    public void APassedStageSurvivesAKill()
    {
        Start();
        Player.OnStagePass();
        Game.Kill();
        Restart();
        Assert.Equal(2, Player.CurrentStage);
    }

    /// <summary>
    /// A result left unanswered by a kill is settled once at the next start, as its plain answer would have, and only
    /// as far as it fits the save: a share beyond the reward pays the reward, and one of another stage pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, 1, 2)]
    [InlineData(1, false, 0.5, 0.5, 1)]
    [InlineData(1, true, 1e30, 1, 2)]
    [InlineData(1, false, -3, 0, 1)]
    [InlineData(2, true, 1, 0, 1)]
    public void AResultLeftUnansweredIsSettledOnce(int stage, bool won, double share, double paid, int next)
    {
        Start();
        var reward = Value(StageMgr.Instance.GetStageSettingById(1)!.moneyReward);
        var left = "";
        RestartWithSave(save =>
        {
            left = save["leaveTime"]!.ToJsonString();
            save["pendingResult"] = new JsonObject { ["stage"] = stage, ["won"] = won, ["share"] = share };
        });
        // The player is at stage 1. A share of 1e30 is held to 1 and one of -3 to 0, while a
        // result for stage 2 changes neither coins nor stage.
        Assert.Equal((reward * paid, next), (Value(Player.Money), Player.CurrentStage));
        // Settling must not move leaveTime, from which the time away is measured.
        Assert.Equal(left, SavedPlayer()["leaveTime"]!.ToJsonString());

        Restart();
        Assert.Equal((reward * paid, next), (Value(Player.Money), Player.CurrentStage));
        Assert.Empty(Game.Errors);
    }

    /// <summary>A result left at a turn's last stage starts the next turn as passing that stage in play does.</summary>
    [Fact]
    public void AResultLeftAtTheLastStageStartsTheNextTurnAsItsPassWould()
    {
        Start();
        var last = StageMgr.Instance.GetMaxId();
        Game.Dispose();

        // The first life passes the last stage in play, the second finds the same pass as a
        // pending result. The first restarts too, so that both are compared after a load.
        Start(new PreparedPlayer { Stage = last });
        Player.OnStagePass();
        Restart();
        var passed = (Player.GetMaxStageLv(), Value(Player.Money), Skills());
        Game.Dispose();

        Start(new PreparedPlayer { Stage = last });
        RestartWithSave(save =>
            save["pendingResult"] = new JsonObject { ["stage"] = last, ["won"] = true, ["share"] = 1 });
        Assert.Equal(passed, (Player.GetMaxStageLv(), Value(Player.Money), Skills()));
        Assert.Equal(last + 1, passed.Item1);

        static string Skills() => string.Join(' ', Player.Skills.Select(skill => $"{skill.typeId}:{skill.state}"));
    }

    /// <summary>
    /// The first day counts as 1. The kill follows the second day's reset directly, so a reset that
    /// was not saved would be repeated and give 3.
    /// </summary>
    [Fact]
    public void EachDayIsResetOnceDespiteKillsAndPlayAcrossMidnight()
    {
        Start();
        Restart(Day);
        Game.Kill();
        Restart();
        Assert.Equal(2, LoginDays());

        // A midnight that passes during a pause is counted only at the next start.
        Game.PauseFor(Day);
        Assert.Equal(2, LoginDays());
        Restart();
        Assert.Equal(3, LoginDays());

        // A save without lastResetTime must still tell the same day from a new one.
        RestartWithSave(save => save.Remove("lastResetTime"));
        Assert.Equal(3, LoginDays());
        RestartWithSave(save => save.Remove("lastResetTime"), Day);
        Assert.Equal(4, LoginDays());
    }

    [Fact]
    public void AClockSetBackGivesNoResetAndOneThatWasAheadHoldsNoneBack()
    {
        Start();
        Restart(Day);
        // The device goes back to day 0 and on to day 1 twice, once with a server that does not
        // answer. Day 1 is already counted, so the logins stay at 2.
        Restart(-Day);
        Restart(Day);
        RestartWithASilentTimeServer(-Day);
        Restart(Day);
        Assert.Equal(2, LoginDays());

        // Reset a day early on a device without the network, then started on the network's clock a day behind it.
        Game.Clock.UtcNow += Day;
        Restart();
        RestartOnTheNetworksClock(Day);
        Assert.Equal(3, LoginDays());
        // The network's day 1 must have replaced the day 2 that the device reached early.
        // Otherwise the device's second arrival at day 2 would pass for a day already reset, and
        // the count would stay at 3.
        Game.Clock.UtcNow -= Day;
        Restart(Day);
        Assert.Equal(4, LoginDays());
    }

    /// <summary>
    /// The negative argument puts the network ahead: in the first round the device shows day 1 and
    /// the server day 2. One login a round means that the two dates do not count a day each.
    /// </summary>
    [Fact]
    public void ADeviceADayBehindTheNetworkResetsEachDayOnTheNetworksClock()
    {
        Start();
        for (var day = 1; day <= 3; day++)
        {
            Game.Clock.UtcNow += Day;
            RestartOnTheNetworksClock(-Day);
            Assert.Equal(1 + day, LoginDays());
        }
    }

    [Fact]
    public void OnlyTimePlayedCountsAsOnlineAndOnlyOnce()
    {
        Start();
        // Of 59.9 seconds played, 59 count, and the ten minutes of pause add nothing.
        Game.Clock.Advance(59.9);
        Game.PauseFor(TimeSpan.FromMinutes(10));
        Assert.Equal(59, Progress(QuestType.OnlineTime));

        Game.Clock.Advance(10);
        // Two presses quit only when close together. The second comes 0.75 seconds after the
        // first, too late, but opens a new pair that the third completes.
        Game.PressKey(Key.Escape);
        Game.StepSeconds(0.75);
        Game.PressKey(Key.Escape);
        Assert.False(Game.Run.HasQuit);
        Game.PressKey(Key.Escape);
        Assert.True(Game.Run.HasQuit);
        Restart();
        Assert.Equal(69, Progress(QuestType.OnlineTime));

        // With the login a day ahead, the time since then is negative, and the total must not
        // shrink. The 500 seconds pass while paused and do not count either.
        Player.LoginTime += Day;
        Game.Run.SetPaused(true);
        Game.Clock.Advance(500);
        Restart();
        Assert.Equal(69, Progress(QuestType.OnlineTime));
    }

    [Fact]
    public void ATimeServerFarAheadAddsNoOnlineTimeThatWasNotPlayed()
    {
        Start();
        Game.Clock.Advance(30);
        // The date jumps by 220 days in the middle of play. Only the 30 seconds before the jump
        // and the 20 after it may count.
        NTPDate.Instance.SetTime(NTPDate.Instance.Date + TimeSpan.FromDays(220));
        Game.Clock.Advance(20);
        Game.PauseFor(TimeSpan.FromMinutes(1));
        Assert.Equal(50, Progress(QuestType.OnlineTime));
    }

    /// <summary>
    /// Nine minutes hold no whole period, 35 hold 3, and 600 stop at the limit of 12. A time of
    /// leaving that lies in the future gives 0. The one-second pause must not replace the longer
    /// time away.
    /// </summary>
    [Theory]
    [InlineData(-60, 0)]
    [InlineData(9, 0)]
    [InlineData(35, 3)]
    [InlineData(600, 12)]
    public void OfflineIncomeCountsWholePeriodsAndOutlastsAPause(int minutesAway, int periods)
    {
        Start(new PreparedPlayer { Away = TimeSpan.FromMinutes(minutesAway) });
        Game.PauseFor(TimeSpan.FromSeconds(1));
        Assert.Equal((periods > 0, periods), (Player.ShouldShowOffline(), Value(Player.GetOfflineDiamond())));
    }

    /// <summary>The network answers a frame after the save is read, while the device's clock is two hours ahead.</summary>
    [Fact]
    public void TimeAwayIsMeasuredOnTheNetworksClockThoughItAnswersAfterTheLoad()
    {
        var (ahead, away) = (TimeSpan.FromHours(2), TimeSpan.FromMinutes(10));
        Start();
        // The run ends before the edit, since quitting writes the save and would overwrite it.
        Game.Run.Quit();
        var save = JsonNode.Parse(File.ReadAllText(Game.SavePath))!;
        // The device sees this as 2 hours 10 minutes ago, the network as 10 minutes ago, so the
        // server's late answer must correct what was measured at the load.
        save[Files.player]!["leaveTime"] = Game.Clock.UtcNow - ahead - away;
        File.WriteAllText(Game.SavePath, save.ToJsonString());
        RestartOnTheNetworksClock(ahead);

        Assert.InRange(Player.GetOfflineTime(), away.TotalSeconds - 2, away.TotalSeconds + 2);
        Assert.Equal(Game.Clock.UtcNow - ahead, Player.LoginTime, TimeSpan.FromSeconds(2));
    }

    /// <summary>
    /// The device's day 1 is counted although the network then answers with day 0. A later start on
    /// the device's own day 0 must not count another.
    /// </summary>
    [Fact]
    public void ADeviceADayAheadOfTheNetworkResetsTheDayOnceAndNotAgainWhenSetBack()
    {
        Start();
        Game.Clock.UtcNow += Day;
        RestartOnTheNetworksClock(Day);
        Assert.Equal(2, LoginDays());

        Restart(-Day);
        Assert.Equal(2, LoginDays());
    }

    [Fact]
    public void ACoinBalanceChangedFromOutsideIsPutBack()
    {
        Start(new PreparedPlayer { Coins = 100 });
        RestartWithSave(save => save["money"]!["x"] = 999_999);
        // Adding coins is what puts the balance back: 999,999 becomes 100 again, then 101.
        Player.AddMoney(Long2.one);
        Assert.Equal(101, Value(Player.Money));

        RestartWithSave(save => save["money"]!["x"] = 0);
        // Clearing must end at 0 and not bring back the 101 that the edit replaced.
        Player.PurgeData();
        Assert.Equal(0, Value(Player.Money));
    }

    /// <summary>
    /// The weaponDic field marks the save as the older version. Adding a coin would put back a
    /// balance changed from outside, so a result of 1 shows that the old 5000 is really gone.
    /// </summary>
    [Fact]
    public void ASaveOfTheOlderVersionStartsOverButKeepsItsTurrets()
    {
        Start(new PreparedPlayer { Stage = 40, Coins = 5000, Diamonds = 3, Turrets = { [BallType.tank] = 4 } });
        RestartWithSave(save => save["weaponDic"] = new JsonObject { ["TankGun"] = 2 });
        Player.AddMoney(Long2.one);
        Assert.Equal((1, 1, 20), (Player.CurrentStage, Value(Player.Money), Value(Player.Diamond)));
        Assert.Equal(GuideType.ClickMap_101, GameGuideCtrl.Instance.GetCurGuideType());
        Assert.Equal(4, Player.BallDecks[BallType.tank]);
    }

    /// <summary>
    /// A row spoils one field of the main save only, so the backup still holds stage 12. Reaching
    /// play then shows that the backup can be played and not merely read.
    /// </summary>
    [Theory]
    [InlineData("currentStage", "0")]
    [InlineData("currentStage", "5000")]
    [InlineData("stage_endless", "2147483647")]
    [InlineData("powers", "null")]
    [InlineData("skills", "[null]")]
    [InlineData("diamond", """{"x": -5, "y": 0}""")]
    [InlineData("cameraDistance", "0")]
    [InlineData("pm_cameraDistance", "1e99")]
    public void AnUnplayableSaveIsKeptAsideAndTheBackupTakesOver(string field, string value)
    {
        Start(new PreparedPlayer { Stage = 12 });
        RestartWithSave(save => save[field] = JsonNode.Parse(value));
        Game.StepUntil(() => GameCtrl.Instance.InGaming);

        Assert.Equal(12, Player.CurrentStage);
        Assert.Collection(
            Game.Errors,
            error => Assert.StartsWith("Could not decode", error.Message),
            error => Assert.StartsWith("Loaded the backup", error.Message));
        Assert.True(File.Exists(Game.SavePath + ".broken1"));
    }

    [Fact]
    public void WhenNeitherTheSaveNorItsBackupCanBeUsedANewPlayerStartsAndSaysSo()
    {
        Start(new PreparedPlayer { Stage = 12 });
        var path = Game.SavePath;
        // An empty file is not JSON, and [1] is JSON but not a save. Two of the three errors
        // belong to the files, the last to the new player.
        Restart(beforeLaunch: () =>
        {
            File.WriteAllText(path, "");
            File.WriteAllText(path + ".bak", "[1]");
        });

        Assert.Equal((true, 1), (Player.IsNewPlayer, Player.CurrentStage));
        Assert.Equal(
            $"Neither {path} nor its backup could be used, so a new player is started.",
            Game.Errors.Last().Message);
        Assert.Equal(3, Game.Errors.Count());
        Assert.Equal(("", "[1]"), (File.ReadAllText(path + ".broken1"), File.ReadAllText(path + ".bak.broken1")));
    }

    [Fact]
    public void SavedEntriesAreFittedToTheTables()
    {
        Start();
        var tasks = Player.DailyTaskList.Count;
        RestartWithSave(save =>
        {
            save["powers"]![0]!["lv"] = 5000;
            save["powers"]!.AsArray().Add(JsonNode.Parse("""{"typeId": 9, "lv": 1}"""));
            save["ballDecks"] = JsonNode.Parse("""{"rocket": 5000, "tank": 0}""");
            save["achievementTaskList"]![0]!["taskConfigId"] = 77777;
            // The first task is unknown and is dropped. The second gives its id in a nested
            // taskConfig and keeps its count of 4, and the list still ends at its usual length.
            save["dailyTaskList"] = JsonNode.Parse("""
                [{"taskConfigId": 77777}, {"taskConfig": {"id": 301}, "curNum": 4}]
                """);
        });

        Assert.Empty(Game.Errors);
        // Level 5000 comes down to 100, and the entry with typeId 9 is dropped, which leaves three
        // powers.
        Assert.Equal([100, 1, 1], Player.Powers.Select(power => power.lv));
        var turrets = BallMgr.Instance;
        var top = turrets.GetBallMaxLv(BallType.rocket);
        Assert.Equal((top, 1), (Player.BallDecks[BallType.rocket], Player.BallDecks[BallType.tank]));
        Assert.Equal((top, 1), (turrets.GetBall(BallType.rocket)!.lv, turrets.GetBall(BallType.tank)!.lv));
        Assert.Null(Player.UpgradeBattery(BallType.rocket));
        Assert.Equal((tasks, 4), (Player.DailyTaskList.Count, Progress(QuestType.UseSkill)));
        Assert.Equal(4, Player.AchievementTaskList.Count);
    }

    /// <summary>
    /// Integer division takes the quest type from the id, as 301 / 100 = 3. Single throws unless
    /// exactly one achievement in the list has that type.
    /// </summary>
    private static int LoginDays() =>
        Player.AchievementTaskList.Single(task => task.taskConfigId / 100 == (int)QuestType.LoginDay).curNum;

    /// <summary>The device's clock takes over only once the start has read the save.</summary>
    private void RestartWithASilentTimeServer(TimeSpan away)
    {
        // Port 0 lets the system choose a free port. The socket is bound but does not reply, so
        // the request has to time out, whereas a closed port could be refused at once.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        Restart(away, () => Run.Current.Host.Services.Add(new TimeServer("127.0.0.1", port)));
        Assert.False(NTPDate.Instance.IsTimeInitialized);
        Game.StepSeconds(TimeRequest.TimeoutSeconds + 0.5f);
        Assert.True(NTPDate.Instance.IsTimeInitialized);
    }

    /// <summary>Starts again with a time server on loopback that answers, after the load, the device's time less that.</summary>
    private void RestartOnTheNetworksClock(TimeSpan behind)
    {
        // A positive value puts the network behind the device, a negative one ahead of it.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        server.Client.ReceiveTimeout = 10_000;
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        Restart(beforeLaunch: () => Run.Current.Host.Services.Add(new TimeServer("127.0.0.1", port)));

        var game = new IPEndPoint(IPAddress.Any, 0);
        // Receive waits for the game's request and stores its sender in game, the address for the
        // reply. Without a request, the ten-second limit throws instead of hanging the test.
        server.Receive(ref game);
        // An NTP packet has 48 bytes. 0x24 is binary 00 100 100: no leap warning, version 4,
        // server mode. The 2 is the stratum.
        var reply = new byte[48];
        (reply[0], reply[1]) = (0x24, 2);
        // NTP counts seconds from 1900, and bytes 40 to 43 hold those of the sending time. The
        // cast drops the fraction, one reason why callers allow a margin.
        var seconds = (Game.Clock.UtcNow - behind - new DateTime(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc)).TotalSeconds;
        BinaryPrimitives.WriteUInt32BigEndian(reply.AsSpan(40), (uint)seconds);
        server.Send(reply, game);
        // The request ends on another thread, so the test waits for it before stepping the frame
        // in which the game adopts the time.
        SpinWait.SpinUntil(() => !NTPDate.Instance.IsRequestRunning);
        Game.Step();
        Assert.True(NTPDate.Instance.IsTimeInitialized);
    }
}
