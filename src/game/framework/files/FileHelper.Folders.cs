namespace Foundation;

public partial class FileHelper
{
    public static string CurrentDirectory => Directory.GetCurrentDirectory();

    public static bool IsDirectoryExist(string? path) => Directory.Exists(path);

    /// <param name="suffix">An extension, with or without its dot; empty for all files.</param>
    public static string[] GetAllChildFiles(
        string path, string? suffix = "", SearchOption option = SearchOption.AllDirectories)
    {
        var pattern = string.IsNullOrEmpty(suffix) || suffix[0] == '.' ? $"*{suffix}" : $"*.{suffix}";
        return Directory.GetFiles(path, pattern, option);
    }

    /// <summary>Appends a tree's files and folders to the lists, leaving out what editors keep there.</summary>
    public static void Recursive(string? path, List<string>? files, List<string>? paths)
    {
        if (string.IsNullOrEmpty(path) || files is null || paths is null)
        {
            Log.Error("Recursive 传入的参数错误!");
            return;
        }

        files.AddRange(ContentFiles(path).Select(WithForwardSlashes));
        foreach (var folder in ContentFolders(path))
        {
            paths.Add(WithForwardSlashes(folder));
            Recursive(folder, files, paths);
        }
    }

    /// <summary>Deletes the files directly in <paramref name="checkPath"/> that the source folder lacks.</summary>
    public static void RidOfUnNecessaryFile(string srcPath, string checkPath)
    {
        Log.Info($"RidOfUnNecessaryFile, srcPath:{srcPath}, checkPath:{checkPath}");
        if (!Directory.Exists(checkPath))
        {
            Log.Info("目标路径不存在");
            return;
        }

        if (!Directory.Exists(srcPath))
        {
            Log.Info("参考路径不存在，删除目标路径整个目录");
            Mkdir(checkPath, isOverride: true);
            return;
        }

        var needed = Directory.GetFiles(srcPath).Select(Path.GetFileName).ToHashSet();
        foreach (var file in Directory.GetFiles(checkPath).Where(file => !needed.Contains(Path.GetFileName(file))))
        {
            Log.Info($"删除多余文件：{file}");
            DeleteFile(file);
        }

        Log.Info("清除完成！");
    }

    /// <param name="isOverride">Replaces an existing folder by an empty one.</param>
    public static void Mkdir(string? path, bool isOverride = false)
    {
        if (string.IsNullOrEmpty(path)) return;
        if (isOverride) RmDir(path);
        Directory.CreateDirectory(path);
    }

    public static void RmDir(string? path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
    }

    /// <summary>Copies over what is there, leaving out what editors keep.</summary>
    /// <exception cref="IOException">The destination is the source or lies in it.</exception>
    public static void CopyDir(string? srcPath, string? destPath)
    {
        if (string.IsNullOrEmpty(srcPath) || string.IsNullOrEmpty(destPath)) return;
        if (IsWithin(destPath, srcPath)) throw new IOException($"\"{srcPath}\" cannot be copied into itself.");

        Mkdir(destPath);
        foreach (var file in ContentFiles(srcPath)) File.Copy(file, Destination(file), overwrite: true);
        foreach (var folder in ContentFolders(srcPath)) CopyDir(folder, Destination(folder));

        string Destination(string source) => $"{destPath}/{Path.GetFileName(source)}";
    }

    /// <summary>Empties a folder and keeps it.</summary>
    public static void ClearDir(string? path)
    {
        if (string.IsNullOrEmpty(path)) return;
        foreach (var file in Directory.GetFiles(path)) File.Delete(file);
        foreach (var folder in Directory.GetDirectories(path)) RmDir(folder);
    }

    public static void EnsureParentDirExist(string path) => Mkdir(Path.GetDirectoryName(path));

    private static IEnumerable<string> ContentFiles(string path) =>
        Directory.GetFiles(path).Where(file => Path.GetExtension(file) != ".meta");

    private static IEnumerable<string> ContentFolders(string path) =>
        Directory.GetDirectories(path).Where(folder => Path.GetFileName(folder) != ".idea");

    private static bool IsWithin(string path, string folder)
    {
        var relative = Path.GetRelativePath(folder, path);
        return !Path.IsPathRooted(relative) && relative.Split(Path.DirectorySeparatorChar)[0] != "..";
    }
}
