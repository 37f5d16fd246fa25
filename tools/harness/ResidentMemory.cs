namespace Quellmarch.Harness;

/// <summary>How much memory the process holds, for runs that look for a leak.</summary>
internal static class ResidentMemory
{
    /// <summary>Resident memory in bytes, after a full collection.</summary>
    public static long AfterCollecting()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Environment.WorkingSet;
    }
}
