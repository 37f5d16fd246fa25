/*
 * Checks how a KeyedStore guards the records it keeps in one file of the save folder, next to a
 * .bak of the save before and a .tmp used while writing. Most tests make real saves through the
 * Save helper, then damage, lock or block a name on disk and open a new store. They then check
 * what it loads, what Write returns, what was logged and what is left on disk. The constructor
 * already reads the file, so the disk must be prepared before it runs.
 */
namespace Quellmarch.Engine.Tests;

public class KeyedStoreTests : EngineTest
{
    private string Folder => Game.Run.Host.SaveFolder;

    private string SavePath => Path.Combine(Folder, "save");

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
        // The second save turns the first into the backup. Loading 1 coin therefore proves that
        // the record came from the .bak file and not from the save.
        Save(2);
        File.WriteAllText(SavePath, damage);

        var store = new KeyedStore("save", requiredKey: "Player");
        AssertSetAsideForTheBackup(store);

        // This write finds no good save to turn into a backup, so the .bak must keep its 1 coin.
        // The damaged text must survive unchanged under its new name.
        Assert.True(store.Write());
        Assert.Equal(damage, File.ReadAllText(SavePath + ".broken1"));
        Assert.Contains("\"coins\": 1", File.ReadAllText(SavePath + ".bak"));
    }

    [Fact]
    public void AFileFarLargerThanAnySaveIsSetAsideUnreadAndTheBackupIsLoaded()
    {
        Save(1);
        Save(2);
        // SetLength reaches one byte over the limit without writing that much content.
        using (var file = File.OpenWrite(SavePath)) file.SetLength(KeyedStore.LargestFile + 1);

        // The reason in the log tells a refusal by size from a failed decoding, which a file like
        // this would also cause.
        AssertSetAsideForTheBackup(new KeyedStore("save", requiredKey: "Player"), "It is larger than 64 MB.");
        Assert.Equal(KeyedStore.LargestFile + 1, new FileInfo(SavePath + ".broken1").Length);
    }

    [Fact]
    public async Task APipeAtTheSavesNameIsSetAsideUnopenedAndTheBackupIsLoaded()
    {
        if (!OperatingSystem.IsLinux()) return;
        Save(1);
        Save(2);
        // mkfifo fails on a name already in use, so the save has to go first.
        File.Delete(SavePath);
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [SavePath])) mkfifo.WaitForExit();

        // Opened on a worker, so that a wait for a writer fails the test rather than hanging it.
        var store = await Task.Run(() => new KeyedStore("save", requiredKey: "Player")).WaitAsync(TimeSpan.FromSeconds(20));
        AssertSetAsideForTheBackup(store);
    }

    [Fact]
    public void AnUndecodableFileThatCannotBeSetAsideIsNeitherMovedNorWrittenOver()
    {
        // A name this long leaves no room for the ending of a file set aside, as a read-only folder would.
        var name = new string('s', 248);
        // File names commonly end at 255 characters. 248 leaves room for .bak and .tmp (252) but
        // not for .broken1 (256), so saving works and only setting aside fails.
        var path = Path.Combine(Folder, name);
        Save(1, name);
        Save(2, name);
        File.WriteAllText(path, "{");

        var store = new KeyedStore(name, requiredKey: "Player");
        Assert.True(store.TryLoad<Record>("Player", out var record));
        Assert.Equal(1, record.coins);
        TakeErrorsStarting(
            $"Could not decode {path}, nor set it aside, so nothing will be written over it in this run. Decoding: ",
            $"Loaded the backup {path}.bak in place of {path}.");

        store.Save("Player", new Record { coins = 3 });
        // Writing would destroy the only copy of the undecodable file, so the store refuses, and
        // the backup stays as it was too.
        Assert.False(store.Write());
        Assert.Equal("{", File.ReadAllText(path));
        Assert.Contains("\"coins\": 1", File.ReadAllText(path + ".bak"));
        // Just the save and its backup: the refused write left no temporary file.
        Assert.Equal(2, Directory.GetFiles(Folder).Length);
    }

    [Fact]
    public void AfterAReadErrorNothingIsOverwritten()
    {
        Save(1);
        KeyedStore store;
        // The lock lasts only while the constructor reads. By the time of Write the file is free
        // again, so the refusal comes from the store remembering the failed read.
        using (File.Open(SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) store = new KeyedStore("save");

        store.Save("Player", new Record { coins = 0 });
        Assert.False(store.Write());
        TakeErrorsStarting($"Could not read {SavePath}, so nothing will be written over it in this run: ");
        Assert.Contains("\"coins\": 1", File.ReadAllText(SavePath));
    }

    [Fact]
    public void AWriteBlockedByAFolderLeavesTheSaveAsItWasAndTheNextWriteWorks()
    {
        Save(1);
        var saved = File.ReadAllBytes(SavePath);
        // A folder at the temporary name cannot be opened as a file, and the folder inside it
        // keeps a plain, non-recursive delete from clearing it away.
        Directory.CreateDirectory(Path.Combine(Folder, "save.tmp", "inside"));

        var store = new KeyedStore("save");
        store.Save("Player", new Record { coins = 2 });
        Assert.False(store.Write());
        TakeErrorsStarting($"Could not write {SavePath}: ");
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        Assert.Empty(Directory.GetFiles(Folder, "*.broken*"));

        Directory.Delete(Path.Combine(Folder, "save.tmp"), recursive: true);
        // No second Save is needed: the record stayed in memory through the failed write. Unlike a
        // failed read, a failed write does not stop later ones.
        Assert.True(store.Write());
        Assert.Contains("\"coins\": 2", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderAtTheBackupsNameIsLeftAloneAndTheSaveIsWrittenWithoutIt(bool isLink)
    {
        Save(1);
        // In one case save.bak is itself a folder, in the other a link to a folder elsewhere.
        // Either way the folder's content must survive.
        var folder = Path.Combine(Folder, isLink ? "elsewhere" : "save.bak");
        var inside = Directory.CreateDirectory(Path.Combine(folder, "inside")).FullName;
        if (isLink) Directory.CreateSymbolicLink(Path.Combine(Folder, "save.bak"), folder);

        var store = new KeyedStore("save");
        store.Save("Player", new Record { coins = 2 });
        // A backup that cannot be made does not fail the write.
        Assert.True(store.Write());
        Assert.Contains("\"coins\": 2", File.ReadAllText(SavePath));
        Assert.True(Directory.Exists(inside));

        // A link is replaced by the backup, as at any name the store writes.
        Assert.Equal(isLink, File.Exists(SavePath + ".bak"));
    }

    [Theory]
    [InlineData("save.tmp")]
    [InlineData("save.bak")]
    [InlineData("save")]
    public void ALinkAtANameTheStoreWritesIsReplacedAndWhatItPointsAtIsLeftAlone(string planted)
    {
        Save(1);
        Save(2);
        var elsewhere = Directory.CreateDirectory(Path.Combine(Folder, "elsewhere")).FullName;
        var precious = Path.Combine(elsewhere, "precious");
        const string Theirs = "{\"Theirs\": 1}";
        File.WriteAllText(precious, Theirs);
        // File.Delete accepts a missing file, so the same line serves save.tmp, which a finished
        // write does not leave behind.
        File.Delete(Path.Combine(Folder, planted));
        File.CreateSymbolicLink(Path.Combine(Folder, planted), precious);

        var store = new KeyedStore("save");
        store.Save("Player", new Record { coins = 3 });
        Assert.True(store.Write());
        // The first write puts 3 coins in the save, and the second carries that save into the
        // backup. Both names have then been written and can be checked for 3.
        Assert.True(store.Write());

        Assert.Equal(Theirs, File.ReadAllText(precious));
        Assert.Contains("\"coins\": 3", File.ReadAllText(SavePath));
        Assert.Contains("\"coins\": 3", File.ReadAllText(SavePath + ".bak"));
        // LinkTarget is null for an ordinary file, so this shows that the link itself was
        // replaced.
        Assert.All([SavePath, SavePath + ".bak"], file => Assert.Null(new FileInfo(file).LinkTarget));
    }

    [Fact]
    public void AFailedWriteLeavesNoTemporaryFileBehind()
    {
        var blocked = Path.Combine(Folder, "blocked");
        // The target is a folder with content, which a file cannot replace, so the write has to
        // fail and clean up its .tmp.
        Directory.CreateDirectory(Path.Combine(blocked, "inside"));

        Assert.ThrowsAny<IOException>(() => SafeFile.Write(blocked, "text"));
        Assert.False(Path.Exists(blocked + ".tmp"));
        Assert.True(Directory.Exists(Path.Combine(blocked, "inside")));
    }

    [Fact]
    public void AFolderIsFlushedWhereTheSystemCanAndAMissingOneQuietlyIsNot()
    {
        Directory.CreateDirectory(Folder);
        Assert.Equal(!OperatingSystem.IsWindows(), FolderFlush.Flush(Folder));
        // A missing folder gives false, not an exception.
        Assert.False(FolderFlush.Flush(Path.Combine(Folder, "missing")));
    }

    [Fact]
    public void ASaveFolderThatIsAFileIsLeftAloneAndTheRecordsStayInMemory()
    {
        // A file now holds the folder's name, so the folder cannot be created and each write must
        // fail.
        File.WriteAllText(Folder, "not a folder");

        var store = new KeyedStore("save");
        store.Save("Player", new Record { coins = 2 });
        Assert.False(store.Write());
        TakeErrorsStarting($"Could not write {SavePath}: ");
        Assert.Equal("not a folder", File.ReadAllText(Folder));
        // The same store still answers from memory, although nothing reached the disk.
        Assert.True(store.TryLoad<Record>("Player", out var record));
        Assert.Equal(2, record.coins);
        File.Delete(Folder);
    }

    /// <summary>The save was set aside, for the reason given, and the backup's record was loaded in its place.</summary>
    private void AssertSetAsideForTheBackup(KeyedStore store, string reason = "")
    {
        // Expects the caller to have saved 1 and then 2, so that 1 is the backup's value.
        Assert.True(store.TryLoad<Record>("Player", out var record));
        Assert.Equal(1, record.coins);
        TakeErrorsStarting(
            $"Could not decode {SavePath}, and kept it as {SavePath}.broken1: {reason}",
            $"Loaded the backup {SavePath}.bak in place of {SavePath}.");
    }

    private static void Save(float coins, string name = "save")
    {
        // Each call opens a new store, which reads the file left by the call before. That is how
        // two calls in a row leave a save and a backup.
        var store = new KeyedStore(name);
        store.Save("Player", new Record { coins = coins });
        store.Write();
    }

    private void TakeErrorsStarting(params string[] beginnings)
    {
        var errors = TakeErrors();
        // Zip stops at the shorter list, so without this count a missing or extra error would go
        // unnoticed.
        Assert.Equal(beginnings.Length, errors.Count);
        foreach (var (beginning, error) in beginnings.Zip(errors)) Assert.StartsWith(beginning, error.Message);
    }

    private sealed class Record
    {
        public float coins;
    }
}
