/*
 * Checks FileHelper's copying, clean-up, list parsing and safe writing against real files in the
 * run's save folder. Write lays out small trees of empty files, and FilesIn reads a tree back as
 * sorted relative paths, so the order in which the disk lists files does not matter.
 */
using VeskFramework.Foundation;

namespace Quellmarch.Tests;

public sealed class FileHelperTests : ServiceTest
{
    private string Root => Game.Run.Host.SaveFolder;

    [Fact]
    public void ATreeIsCopiedWithoutEditorFilesAndNeverIntoItself()
    {
        Write("from/a.png", "from/a.png.meta", "from/.idea/x", "from/deep/b.txt");
        // The target's name begins with the source's name, so a plain comparison of path
        // beginnings would wrongly take from2 for a folder inside from.
        FileHelper.CopyDir($"{Root}/from", $"{Root}/from2");
        Assert.Equal(["a.png", "deep/b.txt"], FilesIn("from2"));
        // One picture in each tree makes two; the .meta file does not count as a png.
        Assert.Equal(2, FileHelper.GetAllChildFiles(Root, "png").Length);

        var (files, folders) = (new List<string>(), new List<string>());
        FileHelper.Recursive($"{Root}/from", files, folders);
        Assert.Equal([$"{Root}/from/a.png", $"{Root}/from/deep/b.txt", $"{Root}/from/deep"], files.Concat(folders));

        Assert.Throws<IOException>(() => FileHelper.CopyDir($"{Root}/from", $"{Root}/from/"));
        // The ".." has to be resolved before the paths are compared, and the refusal must come
        // before any folder is created.
        Assert.Throws<IOException>(() => FileHelper.CopyDir($"{Root}/from/", $"{Root}/from2/../from/inner"));
        Assert.False(Directory.Exists($"{Root}/from/inner"));
    }

    [Fact]
    public void FilesThatTheReferenceLacksAreRemoved()
    {
        Write("reference/kept", "checked/kept", "checked/stale", "checked/deep/unseen");
        FileHelper.RidOfUnNecessaryFile($"{Root}/reference", $"{Root}/checked");
        // Only files directly in the folder are compared, so deep/unseen stays although the
        // reference lacks it. Without a reference folder, as below, everything goes, subfolders
        // included.
        Assert.Equal(["deep/unseen", "kept"], FilesIn("checked"));
        FileHelper.RidOfUnNecessaryFile($"{Root}/missing", $"{Root}/checked");
        Assert.Empty(FilesIn("checked"));
    }

    [Theory]
    [InlineData("\n")]
    [InlineData("\r\n")]
    public void ListsSkipBadLinesWithEitherLineEnd(string end)
    {
        // A version line needs four fields and a checksum line two, the second not empty, so each
        // reader picks one line and skips the rest. No carriage return may cling to the last
        // field.
        var text = string.Join(end, "a.ab:d:1024:0.5", "b.ab:d:1024", "", "c.ab:e", "empty:", "");
        Assert.Equal("a.ab:d:1024:0.5\n", FileHelper.GenVersionInfoString(FileHelper.ReadABVersionFromText(text)));
        Assert.Equal(new Dictionary<string, string> { ["c.ab"] = "e" }, FileHelper.ReadMD5FromText(text));
    }

    [Fact]
    public void AVersionListSurvivesAFailedWrite()
    {
        var path = $"{Root}/lists/versions";
        var versions = new Dictionary<string, ABFileInfo>
        {
            ["a"] = new() { filename = "a", md5 = FileHelper.GetMD5Hash("abc"u8.ToArray())!, rawSize = 3 },
        };
        FileHelper.WriteVersionInfo(path, versions);
        Assert.Equal("a:900150983cd24fb0d6963f7d28e17f72:3:0\n"u8.ToArray(), FileHelper.ReadBytes(path));

        // A folder with the temporary file's name makes the write fail before the finished list is
        // replaced, so the old content can still be read.
        Directory.CreateDirectory(path + ".tmp");
        Assert.ThrowsAny<SystemException>(() => FileHelper.WriteVersionInfo(path, []));
        Assert.Equal(versions, FileHelper.ReadABVersionInfo(path));
    }

    /// <summary>
    /// Parent folders are not created here, so WriteString has to make the missing ones.
    /// </summary>
    private void Write(params string[] files) =>
        Array.ForEach(files, file => FileHelper.WriteString($"{Root}/{file}", ""));

    private IEnumerable<string> FilesIn(string folder) => FileHelper.GetAllChildFiles($"{Root}/{folder}")
        .Select(file => Path.GetRelativePath($"{Root}/{folder}", file)).Order();
}
