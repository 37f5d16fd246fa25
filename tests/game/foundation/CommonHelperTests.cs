/*
 * Exercises the static helpers for addresses, versions, sizes, user interface, scene objects,
 * terrain and files through their visible results. The helpers read shared state, such as the
 * current server settings and the saved versions, so a test sets that state first and then calls
 * them. Failures that a helper reports by logging are checked with AssertLogged. Where a helper
 * needs a partner, the test supplies it: a loopback server for the address, a second run for saved
 * data, and a timer manager updated by hand for typed text.
 */
using VeskFramework;

namespace Quellmarch.Game.Tests;

public sealed class CommonHelperTests : ToolboxTest
{
    [Fact]
    public void ThePublicAddressIsAskedOnlyOfAHostThatIsSet()
    {
        using var server = new LoopbackWebServer();
        ServerSettings.Current.LookupPort = server.Port;
        // A port without a host is not enough: the fallback text comes back and no request goes
        // out.
        Assert.Equal("未获取到外网ip", CommonHelper.GetHostIp());
        Assert.Empty(server.Requests);

        ServerSettings.Current.LookupHost = "127.0.0.1";
        // With a host the request is made, but the server has no such file yet and answers 403,
        // which is logged and ends in the same fallback text.
        Assert.Equal("未获取到外网ip", CommonHelper.GetHostIp());
        AssertLogged("403");

        server.Files["/test/getNameByOtherIp"] = "192.0.2.7"u8.ToArray();
        Assert.Equal("192.0.2.7", CommonUtil.GetHostIp());
    }

    [Fact]
    public void AddressesAreEmptyUntilTheirHostIsSet()
    {
        Assert.Equal("", AppConst.CDNUrl);
        ServerSettings.Current.DevelopmentHost = "localhost";
        // The two placeholders come back unfilled, for the caller to format.
        Assert.Equal("http://localhost:6688/VeskFramework/cdn/{0}/{1}", AppConst.BakCDNUrl);
    }

    [Fact]
    public void VersionsOutliveTheRun()
    {
        // Nothing has been saved yet, so there is no version text to parse into numbers.
        Assert.Throws<FormatException>(() => CommonHelper.HotUpdateVersionInt);
        CommonHelper.PackageVersion = "1.2.3";
        // Read before the second run starts, so that it names the first run's folder, which the
        // second run then shares.
        var folder = AppConst.AssetPath;

        using var next = new HeadlessRun(host => host with { SaveFolder = folder });
        // No hot update version has been set, so the package version stands in for it. Setting one
        // afterwards leaves the package version as it was.
        Assert.Equal([1, 2, 3], CommonHelper.HotUpdateVersionInt);
        CommonHelper.HotUpdateVersion = "1.3";
        Assert.Equal(("1.2.3", "1.3"), (CommonHelper.PackageVersion, CommonHelper.HotUpdateVersion));
    }

    [Theory]
    [InlineData("1.10.0", -1)]
    [InlineData("1.2.3.9", 0)]
    [InlineData("1.1.9", 1)]
    public void VersionsCompareByNumber(string other, int order) =>
        Assert.Equal(order, CommonHelper.CompareVersion("1.2.3", other));

    /// <summary>
    /// The unit is chosen from the byte count before rounding: 1048575 is still below a megabyte,
    /// and its 1023.999 kilobytes are written as 1024.00KB.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023B")]
    [InlineData(1024, "1.00KB")]
    [InlineData(1048575, "1024.00KB")]
    [InlineData(1048576, "1.00MB")]
    public void SizesChangeTheirUnit(long bytes, string text) => Assert.Equal(text, CommonHelper.FormatByte(bytes));

    [Fact]
    public void AButtonKeepsOnlyItsLastCallback()
    {
        var button = Rectangle(100, 100, ScreenCanvas().Transform).Owner;
        // A click needs a graphic that takes hits; without it neither click below would reach the
        // button.
        button.Add(new Image { TakesHits = true });
        // Without a Button component the call logs a message and returns instead of throwing.
        CommonHelper.RemoveBtnMsg(button, null);
        AssertLogged("该按钮没有挂载button组件！");

        List<string> calls = [];
        button.Add<Button>();
        CommonHelper.AddBtnMsg(button, _ => calls.Add("first"));
        CommonHelper.AddBtnMsg(button, clicked => calls.Add(clicked.Name));
        Game.Click(button.Transform);
        // A null callback still removes the registered one. The second click therefore adds
        // nothing, and the list holds one name, from the second callback.
        CommonHelper.RemoveBtnMsg(button, null);
        Game.Click(button.Transform);
        Assert.Equal([button.Name], calls);
    }

    [Fact]
    public void AViewHasOneMaskWhichSwallowsClicks()
    {
        var panel = Rectangle(400, 300, ScreenCanvas().Transform).Owner;
        panel.Add<Button>().Clicked += () => Log.Error("The click went through.");
        // This child exists before the mask, so finding the mask at index 0 shows that it is put
        // first among the children.
        Rectangle(10, 10, panel.Transform);
        CommonUtil.ShowUIMask(panel, "shop");
        var mask = (RectTransform)panel.Transform.GetChild(0);
        // Hiding the mask makes the second call show the same one again. A second mask would raise
        // the child count above two.
        mask.Owner.SetActive(false);
        CommonUtil.ShowUIMask(panel, "shop");
        Game.Click(mask);

        Assert.Equal(("mask_shop", true, new Vector2(400, 300)), (mask.Name, mask.Owner.IsActive, mask.Size));
        Assert.Equal(2, panel.Transform.ChildCount);
    }

    [Fact]
    public void ACopyKeepsItsTemplatesNameAndLocalPose()
    {
        var (template, parent) = (At(Vector3.One), At(Vector3.Up));
        template.Owner.Name = "crate";
        template.Owner.SetActive(false);
        var copy = CommonHelper.InstantiateGoByPrefab(template.Owner, parent.Owner)!;
        // The template's local (1, 1, 1) is kept under a parent at (0, 1, 0), giving (1, 2, 1) in
        // the world; keeping the world position would have given (1, 1, 1).
        Near(new Vector3(1, 2, 1), copy.Transform.Position);
        Assert.Same(copy.Transform, CommonHelper.GetComponentByName<Transform>(parent.Owner, "crate"));
        // This search accepts part of a name, so "rat" finds "crate".
        Assert.Equal([copy], CommonHelper.GetGameObjectsByName(parent.Owner, "rat"));
    }

    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1.5f, 0, 0)]
    [InlineData(1.5f, 1, 3)]
    [InlineData(2.5f, 1, 0)]
    public void TerrainIsFoundUnderAPointOrABall(float x, float radius, float height)
    {
        var hill = At(Vector3.Up * 2).Owner;
        hill.Layer = LayerNames.NumberOf("Terrain");
        // The cube spans -1 to 1 in x and its top is at 3. A point at 1.5 misses it, a ball of
        // radius 1 there reaches 0.5 and hits, and the same ball at 2.5 reaches only 1.5 and gets
        // 0.
        hill.Add(new BoxCollider { Size = new Vector3(2) });
        // A higher box without the terrain layer, whose top at 9.5 must not be reported.
        At(Vector3.Up * 9).Owner.Add(new BoxCollider { Size = new Vector3(9, 1, 9) });
        Assert.Equal(height, CommonUtil.GetTerrainHeight(x, 0, 0, radius), 0.02f);
    }

    [Fact]
    public void ATextIsTypedOutAndCompletesOnce()
    {
        var text = Rectangle(100, 100).Owner.Add(new Text { Value = "old" });
        List<string> seen = [];
        TimerManager.Instance.Init();
        CommonHelper.TextTyperEffect(text, "abc", 0.2f, () => seen.Add("done"));
        for (var frame = 0; frame < 60; frame++)
        {
            // Each text is noted before the step, so "done", added by the callback during an
            // update, precedes the final "abc". The callback adds without a check, so a second
            // completion in the remaining frames would show up in the list.
            if (!seen.Contains(text.Value)) seen.Add(text.Value);
            Game.Step();
            TimerManager.Instance.Update(Time.Delta);
        }

        Assert.Equal(["", "a", "ab", "done", "abc"], seen);
    }

    [Fact]
    public void ASliceIsCutToItsTexture()
    {
        // From x = 2 only 6 of the 8 columns are left, so the width of 9 is cut to 6 and the
        // height of 4 stays.
        Assert.Equal(new Vector2(6, 4), CommonHelper.SliceTextureToSprite(new Texture(8, 8), 2, 0, 9, 4)?.Size);
        AssertLogged("the width is larger then texture2D width!");
    }

    [Fact]
    public void LookingForAFileMakesItsFolder()
    {
        // The answer is false for the missing file, yet asking has created the folder that would
        // hold it.
        Assert.False(CommonHelper.CheckLocalFileExist(AppConst.DataPath + "/a.txt"));
        Assert.True(Directory.Exists(AppConst.DataPath));
    }

    [Fact]
    public void TheDeviceTextHasALineForEachFact() =>
        Assert.Matches(@"^Device And Sysinfo:\r\n(\w+: [^\r\n]+ \r\n){16}$", CommonHelper.GetDeviceInfo());
}
