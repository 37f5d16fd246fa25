namespace Quellmarch.Desktop;

/// <summary>The last resort for an exception that escapes the host.</summary>
internal static class CrashReport
{
    public const string FileName = "crash.txt";

    /// <summary>
    /// Runs the program's body and answers its exit code. However it ends, the run's quit callbacks run.
    /// </summary>
    public static int Guard(Run run, Action body)
    {
        try
        {
            body();
            return 0;
        }
        catch (Exception exception)
        {
            Write(exception, run.Host);
            return 1;
        }
        finally
        {
            run.Quit();
        }
    }

    private static void Write(Exception exception, Host host)
    {
        Console.Error.WriteLine(exception);
        try
        {
            SafeFile.Write(Path.Combine(host.SaveFolder, FileName), $"{host.Clock.UtcNow:u}\n{exception}\n");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Could not write {FileName}: {failure.Message}");
        }
    }
}
