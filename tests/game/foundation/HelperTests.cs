/*
 * Covers small helpers for text, time, random picks, child lookup and logging, mostly by comparing
 * one call with a worked result. The time tests depend on the run's clock and zone. The logging
 * tests set levels on static loggers and then count what reached the run's log. Errors that a test
 * provokes must be taken with TakeErrors before it ends, or the base class fails it on disposal.
 */
using Foundation;
using TessellFramework;

namespace Quellmarch.Tests;

public sealed class HelperTests : ServiceTest
{
    /// <summary>
    /// The limit of 4 counts a Chinese character as two, so two of them fit. The emoji would pass
    /// the limit after "abc" and is dropped whole, not split into its surrogates. The two dots come
    /// on top of the limit.
    /// </summary>
    [Theory]
    [InlineData("abcd", "abcd")]
    [InlineData("abcdef", "abcd..")]
    [InlineData("一二三", "一二..")]
    [InlineData("abc😀", "abc..")]
    public void NamesAreCutBetweenWholeCharacters(string name, string cut) =>
        Assert.Equal(cut, ToolsUtil.GetSubString(name, 4));

    [Fact]
    public void TimeTextsWrapOnlyTheirSmallerUnits()
    {
        // The largest unit of each format runs on: 3605 seconds are 60 minutes and 5 seconds, and
        // 360125 are 100 hours, 2 minutes and 5 seconds. Only the fourth format goes on to days,
        // with 90061 = 86400 + 3600 + 60 + 1.
        Assert.Equal("60:05", TimeUtils.secondsToString(3605));
        Assert.Equal("100:02:05", TimeUtils.secondsToString2(360125));
        Assert.Equal("10时", TimeUtils.secondsToString3(36000));
        Assert.Equal("1天01时01分01秒", TimeUtils.secondsToString4(90061));
        Assert.Equal("24小时前", TimeUtils.secondsToTips(TimeUtils.getNowTicket() - 86400));
    }

    [Fact]
    public void TicketsGoOnPast2038()
    {
        Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(2), "", "");
        var date = new DateTime(2040, 1, 1);

        // The value exceeds a signed 32-bit integer. Read as UTC the date gives 2208988800; read
        // as local time two hours ahead it is 7200 seconds less. Turning the ticket into text adds
        // the two hours again.
        Assert.Equal(2_208_988_800, TimeUtils.ConvertLongUtcDateTime(date));
        Assert.Equal("2208981600", TimeUtils.ConvertDateTime(date));
        Assert.Equal("2040-01-01 02:00", TimeUtils.ToString(2_208_988_800));
        Assert.Equal(25567, TimeUtils.SecondsToDay(2_208_988_800));
    }

    [Fact]
    public void RandomPicksKeepToTheirWeightsAndCircles()
    {
        // Entries of weight zero must not be picked, while weights 3 and 2 are so likely that 99
        // picks should contain both.
        var picks = Enumerable.Range(0, 99).Select(_ => CustomMathfTool.GetRandomIndex([0, 3, 0, 2]));
        Assert.Equal([1, 3], picks.Distinct().Order());
        // An angle of 90 degrees points along X, and random points keep the height of the circle's
        // centre.
        Assert.Equal(2, CustomMathfTool.GetOnCirclePos(Vector3.Zero, 90, 2).X, 1e-5f);
        Assert.Equal(7, CustomMathfTool.RandomInsideCirclePos(new Vector3(7), 3).Y);
    }

    [Fact]
    public void ChildLookupsReachInactiveObjectsAndReportMisses()
    {
        var root = new SceneObject("Root");
        var child = new SceneObject("Child", root.Transform);
        child.SetActive(false);
        var source = root.GetOrAddComponent<SoundSource>("Child");

        Assert.Same(source, root.GetComponentByPath<SoundSource>("Child"));
        // The result has a slot for each object, with null for the root, which lacks the
        // component.
        Assert.Equal([null, source], CommonUtil.GetComponentsInChildren(root, "SoundSource"));
        Assert.Same(root, CommonUtil.FindChildByPath(child, ".."));
        Assert.Null(root.GetComponentByPath<SoundSource>("Other"));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void LoggersKeepToTheirLevelsAndNameTheirCaller()
    {
        LogUtility.logLevel = LogUtility.LogLevel.Warning;
        LogUtility.LogInfo("dropped");
        LogUtility.LogError("kept");
        DebugUtil.SetLogMask(E_LogLevel.ERROR);
        DebugUtil.Warning("dropped");
        DebugUtil.Error("kept");
        DebugUtil.Release();

        Assert.Equal(2, Game.Logged.Count);
        // Both loggers must name this test method as the caller, not one of their own methods.
        Assert.Equal(2, TakeErrors().Count(line => line.Contains(nameof(LoggersKeepToTheirLevelsAndNameTheirCaller))));
    }

    [Fact]
    public void AModuleKeepsItsFirstLoggerWhichFallsSilentWhenSwitchedOff()
    {
        var system = MyDebug.Create("SYS", "#ffffffff");
        // SYS already has a logger, so Create returns that one and ignores the colour passed, as
        // the #000000ff in the logged text shows.
        Assert.Same(MyDebug.Sys, system);
        system.Log("on");
        // The switch silences errors and exceptions too, which leaves one entry in the log.
        system.DebugOut = false;
        system.LogError("off");
        system.LogException(new InvalidOperationException());

        Assert.EndsWith("|INFO|<b><color=#000000ff> SYS|      on</color></b>", Assert.Single(Game.Logged).Message);
    }
}
