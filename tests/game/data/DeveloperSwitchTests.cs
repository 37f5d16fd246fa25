/*
 * Checks that hiding the interface clears both its alpha and its hit-taking, which are separate
 * values, and that showing it restores both.
 */
namespace Quellmarch.Tests;

public sealed class DeveloperSwitchTests : DataTest
{
    [Fact]
    public void HiddenScreensLetThePointerThroughUntilTheyAreShownAgain()
    {
        Start();
        Player.PM_SetShowUI(false);
        var screens = UIController.Instance.UIContent.Get<CanvasGroup>()!;
        Assert.Equal((0, false), (screens.Alpha, screens.TakesHits));

        Player.PM_SetShowUI(true);
        Assert.Equal((1, true), (screens.Alpha, screens.TakesHits));
    }
}
