/*
 * Checks the general helpers for XML, files, sprites, events, colours, lines, random text and
 * screen capture. Files are written to folders named by Utils and AppConst, and results are read
 * back through the helpers. Tests that provoke errors clear Game.Logged at the end, because
 * ToolboxTest fails a test that leaves any behind.
 */
namespace Quellmarch.Game.Tests;

public sealed class UtilityTests : ToolboxTest
{
    /// <summary>
    /// Only the event test uses this: it hands over the test object and the event's name, and Utils
    /// finds the handlers from those.
    /// </summary>
    public event Action? Happened;

    [Fact]
    public void XmlIsReadAndWrittenWithoutFetchingAnEntity()
    {
        var secret = Utils.GetDefaultFilePath() + "secret.txt";
        SafeFile.Write(secret, "hidden");
        // The entity points to a file that really exists, so a fetch would add "hidden" to the
        // text. The é shows that the bytes are written and read as UTF-8.
        var xml = $"<!DOCTYPE a [<!ENTITY e SYSTEM \"file://{secret}\">]><a><b>é&e;</b></a>";
        var document = Utils.ConvertByteArrayToXmlDoc(Utils.StringToUTF8ByteArray(xml));

        Assert.Equal("é", document.DocumentElement!.InnerText);
        // The writer's line ends can differ by platform, so they are made equal before the
        // indentation is compared.
        Assert.Contains("<a>\n  <b>é", Utils.ConvertXmlToString(document).ReplaceLineEndings("\n"));
        Assert.Equal([secret], Utils.GetAllFileFullNameInDir(AppConst.AssetPath, "*.txt")!);
    }

    [Fact]
    public void ShippedDocumentsAndSpritesAreFoundByName()
    {
        var folder = AppConst.AssetPath;
        // The text opens with a byte order mark, which has to be skipped before the XML can be
        // parsed.
        SafeFile.Write(folder + "/menu.xml", "\uFEFF<menu/>");
        using var run = new HeadlessRun(host => host with { ResourceFolder = folder });
        var flag = Flags.Of("FR");
        // LoadSprite is given "flag" alone, so it must add the folder itself and take the sprite
        // from the Image on the object.
        Resources.RegisterTemplate(
            "SpritesRuntime/flag", () => Rectangle(9, 9).Owner.Add(new Image { Sprite = flag }).Owner);

        Assert.Equal("menu", Utils.GetLocalXmlDoc("/menu.xml").DocumentElement?.Name);
        Assert.Same(flag, Utils.LoadSprite("flag"));
    }

    [Fact]
    public void WhatCannotBeReadIsLogged()
    {
        // A missing document comes back empty and not null, whereas a missing folder gives null;
        // each logs one error.
        Assert.Null(Utils.GetLocalXmlDoc("/none.xml").DocumentElement);
        Assert.Null(Utils.GetAllFileFullNameInDir(AppConst.CachePath, "*"));
        Assert.Equal(2, Game.Errors.Count());
        Game.Logged.Clear();
    }

    [Fact]
    public void AnEventIsEmptiedByName()
    {
        // The handlers are only counted, never called, so their choice does not matter.
        Happened += Game.Logged.Clear;
        Happened += GC.Collect;
        Assert.Equal(2, Utils.GetObjectEventList(this, nameof(Happened))?.Length);
        Utils.RemoveEvent(this, nameof(Happened));
        Assert.Null(Happened);
    }

    [Fact]
    public void ColoursConvert()
    {
        // Six digits carry no alpha, so FF is filled in; input may be lower case, but output is
        // upper case.
        Assert.Equal("FF8000FF", Utils.ColorToHex(Utils.HexToColor("ff8000")));
        // Alpha takes the highest byte, followed by red, green and blue: 4, 1, 2, 3.
        Assert.Equal(0x04010203, Utils.Color32ToInt(new Color32(1, 2, 3, 4)));
        Assert.Throws<FormatException>(() => Utils.HexToColor("gg0000"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Utils.HexToColor("ff0"));
    }

    [Fact]
    public void OnlyLinesInOnePlaneCross()
    {
        // The arguments are a point and a direction for each line. The upright line through (1,
        // -1, 0) meets the X axis at (1, 0, 0).
        Assert.True(Utils.IsLineCross(out var point, default, Vector3.Right * 2, new(1, -1, 0), Vector3.Up));
        Near(Vector3.Right, point);
        // These two are parallel. In the next case the upright line stays at Z 1 and passes the X
        // axis without touching it.
        Assert.False(Utils.IsLineCross(out _, default, Vector3.Right, Vector3.Up, Vector3.Left));
        Assert.False(Utils.IsLineCross(out _, default, Vector3.Right, Vector3.One, Vector3.Up));
    }

    [Fact]
    public void TextsShufflesAndCodesVaryWithinOneSecond()
    {
        var text = RandomUtils.GetRandomString(500);
        // If draws are even, 500 of them miss a given one of the 35 characters about once in two
        // million runs.
        Assert.Equal(35, text.Distinct().Count());
        Assert.DoesNotContain('Z', text);

        var numbers = Enumerable.Range(0, 30).ToArray();
        new RandomUtils().GetRandomArray(numbers);
        Assert.NotEqual(Enumerable.Range(0, 30), numbers);
        Assert.Equal(Enumerable.Range(0, 30), numbers.Order());

        // Both codes are made in quick succession, so a generator seeded from the clock's seconds
        // would give the same one twice.
        Assert.NotEqual(RandomUtils.GetCheckCode(12), RandomUtils.GetCheckCode(12));
        Assert.Matches(@"^\d{6}$", new RandomUtils().GenerateCheckCodeNum(6));
    }

    [Fact]
    public void ACodeNeverRepeatsAnItemAndRefusesTooFew()
    {
        // The last item, c, is not drawn, and no item follows itself, so a and b must alternate.
        // With "a,b" only one item remains, which cannot fill two places without a repeat, hence
        // the exception below.
        Assert.Matches("^(abab|baba)$", new RandomUtils().GetRandomCode("a,b,c", 4));
        Assert.Throws<ArgumentException>(() => new RandomUtils().GetRandomCode("a,b", 2));
    }

    [Fact]
    public void ACaptureThatNeverComesIsNotMistakenForAnOlderFile()
    {
        var (path, answer) = (Utils.GetDefaultFilePath() + "old.png", "");
        // The older file already sits at the path, so its mere presence must not pass for a
        // finished capture.
        SafeFile.Write(path, "older");
        At(default).StartRoutine(ScreenShot.CaptureByEngine(path, text => answer = text));
        // Steps just beyond the wait, after which the callback receives the timeout text in place
        // of a result.
        Game.StepSeconds(5.2);

        Assert.Equal("ScreenCapture timeout!!!Path===" + path, answer);
        Assert.Equal("older", File.ReadAllText(path));
        Game.Logged.Clear();
    }
}
