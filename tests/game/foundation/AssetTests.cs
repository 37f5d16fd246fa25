/*
 * Checks the services that load and store data: table text, digests, recorded files and bundled
 * assets. The tests share no data of their own and mostly write something first, then read it back
 * through the matching call.
 */
using System.Text.Json;
using Foundation;

namespace Quellmarch.Tests;

public sealed class AssetTests : ServiceTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATableReadsPlainOrEnciphered(bool isEnciphered)
    {
        var type = typeof(List<LanguageData>);
        List<LanguageData> rows = [new() { Id = 7, Korean = "포탑" }];
        var text = QuorbinAPI.Serialize(type, rows, isPretty: false, isEnciphered);

        // Reading must recognise both forms by itself, as Deserialize is not told which it gets.
        // Text under another key must fail as JSON and not yield rows.
        Assert.Equal(!isEnciphered, text.Contains("포탑"));
        Assert.Equivalent(rows, QuorbinAPI.Deserialize(type, text));
        var foreign = StringEncryption.EncryptDES("[]", "otherkey");
        Assert.ThrowsAny<JsonException>(() => QuorbinAPI.Deserialize(type, foreign));
    }

    [Fact]
    public void DigestsHaveTheirKnownValues()
    {
        // The short digest is the middle 16 of the 32 digits, in capitals.
        Assert.Equal("3CD24FB0D6963F7D", StringEncryption.GetMd5_16("abc"));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", StringEncryption.GetMD5_32("abc", "utf-8"));
    }

    [Fact]
    public void ARecordSurvivesAFailedRewriteAndReadsBack()
    {
        StreamFile.RecordFile("{\n\t\"a\":1}", @"a\b\c.txt");
        // A directory in the place of the temporary file makes the rewrite fail before it can
        // touch the first record.
        Directory.CreateDirectory(StreamFile.RecordFilePath("a/b/c.txt.tmp"));
        Assert.Throws<UnauthorizedAccessException>(() => StreamFile.RecordFile("{}", "a/b/c.txt"));

        string? read = null;
        StreamFile.ReaderFile("a/b/c.txt", new SceneObject("Reader").Transform, text => read = text);
        Game.StepUntil(() => read is not null, withinSeconds: 1e6);
        // The reader hands over enciphered text, and the line break and tab are gone from the
        // record.
        Assert.Equal("{\"a\":1}", StringEncryption.DecryptDES(read!, StringEncryption.TextKey));
    }

    [Fact]
    public void BundledAssetsAreKeptWhileTheyLiveAndSweptAfterwards()
    {
        Resources.Register("note", () => new TextAsset("text"));
        AssetLoader.hasAB = true;
        TextAsset? first = null;
        AssetLoader.LoadAsync<TextAsset>("note", asset => first = asset);
        Assert.Null(first);
        Game.Step();
        Assert.Same(first, AssetLoader.Load<TextAsset>("note"));

        first!.DestroyNow();
        // Nine seconds are too few for a sweep, and three more bring it. Loading again must then
        // give a living asset.
        AssetLoader.Update(9);
        Assert.Empty(Game.Logged);
        AssetLoader.Update(3);
        Assert.Equal("卸载无用资源:note", Assert.Single(Game.Logged).Message);
        Assert.True(AssetLoader.Load<TextAsset>("note").Exists);
    }
}
