namespace Quellmarch.Desktop;

/// <summary>
/// A lock on the save folder for as long as the game runs there, so that a second copy started by mistake does not
/// write its own record over the progress of the first. The system lets go of it when the process ends, however.
/// </summary>
internal sealed class SaveFolderClaim : IDisposable
{
    private const string FileName = "running";

    // How each system says that another process holds the lock: Windows's sharing violation, else the C library's
    // "would block", whose number Linux and macOS give differently.
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int WouldBlock = 11;
    private const int WouldBlockOnMacOS = 35;

    private readonly FileStream? _lock;

    private SaveFolderClaim(FileStream? held) => _lock = held;

    /// <summary>False when another process holds the folder.</summary>
    public bool IsOurs { get; private init; } = true;

    /// <summary>
    /// Takes the folder. A folder that cannot be made or locked for any other reason is played in all the same: its
    /// writes fail as they would without the claim, and say so.
    /// </summary>
    public static SaveFolderClaim Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return new SaveFolderClaim(new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            return new SaveFolderClaim(null) { IsOurs = false };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new SaveFolderClaim(null);
        }
    }

    public void Dispose() => _lock?.Dispose();

    private static bool IsHeldElsewhere(IOException exception) => exception.HResult == (
        OperatingSystem.IsWindows() ? SharingViolation : OperatingSystem.IsMacOS() ? WouldBlockOnMacOS : WouldBlock);
}
