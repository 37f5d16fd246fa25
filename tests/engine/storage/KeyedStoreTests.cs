namespace Quellmarch.Engine.Tests;

public class KeyedStoreTests : EngineTest
{
    private string SavePath => Path.Combine(Game.Run.Host.SaveFolder, "save");

    [Theory]
    [InlineData("")]
    [InlineData("{\"Player\": {\"coins\": 3")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Other\": 1}")]
    [InlineData("{\"\\ud800\": 1}")]
    [InlineData("{\"Player\": {\"name\": \"\\ud800\"}}")]
    [InlineData("{\"Player\": null}")]
    [InlineData("{\"Player\": {\"coins\": [3]}}")]
    public void AnUndecodableFileIsSetAsideAndTheBackupIsLoadedAndKept(string damage)
    {
        Save(1);
        Save(2);
        File.WriteAllText(SavePath, damage);

        var store = new KeyedStore("save", requiredKey: "Player");
        Assert.True(store.TryLoad<Record>("Player", out var record));
        Assert.Equal(1, record.coins);
        Assert.Single(TakeErrors());

        Assert.True(store.Write());
        Assert.Equal(damage, File.ReadAllText(SavePath + ".broken1"));
        Assert.Contains("\"coins\": 1", File.ReadAllText(SavePath + ".bak"));
    }

    [Fact]
    public void AfterAReadErrorNothingIsOverwritten()
    {
        Save(1);
        KeyedStore store;
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) store = new KeyedStore("save");

        store.Save("Player", new Record { coins = 0 });
        Assert.False(store.Write());
        Assert.Single(TakeErrors());
        Assert.Contains("\"coins\": 1", File.ReadAllText(SavePath));
    }

    private static void Save(float coins)
    {
        var store = new KeyedStore("save");
        store.Save("Player", new Record { coins = coins });
        store.Write();
    }

    private sealed class Record
    {
        public float coins;
    }
}
