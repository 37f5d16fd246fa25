/*
 * Compares each generated table with the shipped resource of the same key, so that neither changes
 * without the other.
 */
using Quellmarch.Harness;
using Quellmarch.Workbench;

namespace Quellmarch.Desktop.Tests;

public sealed class TableFileTests
{
    [Fact]
    public void TheShippedTablesAreWhatTheGeneratorWrites()
    {
        using var game = HeadlessGame.Start();
        Assert.All(TablesVerb.Generate(), file => Assert.Equal(file.Value, Resources.Load<TextAsset>(file.Key)!.Text));
    }
}
