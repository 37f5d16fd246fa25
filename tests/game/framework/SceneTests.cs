using VeskFramework;

namespace Quellmarch.Tests;

public sealed class SceneTests : FrameworkTest
{
    private readonly List<string> _calls = [];
    private readonly SceneMgr _scenes;

    public SceneTests()
    {
        foreach (var name in new[] { "Town", "Cave" }) Scenes.Register(name, () => _ = new SceneObject(name));
        StartCore();
        _scenes = CommonUtil.GetSceneMgr()!;
        _scenes.LoadScene("Town");
    }

    [Fact]
    public void AnAddedSceneBecomesActiveAndTakesItsObjectsWithIt()
    {
        _scenes.LoadSceneAdditiveAsync("Cave", _calls.Add);
        Game.Step();
        Assert.Equal(("Cave", 0), (Scenes.Current, _calls.Count));
        Game.Step();
        Assert.Equal(("Cave", 1), (_scenes.CurrentScene, _calls.Count));

        var (cave, bat) = (SceneObject.Find("Cave")!, new SceneObject("Bat"));
        _scenes.UnloadSceneAsync("Cave", _calls.Add);
        Game.Step(2);
        Assert.Equal((false, false, true), (cave.Exists, bat.Exists, SceneObject.Find("Town").Exists));
        Assert.Equal(("Town", 2), (_scenes.CurrentScene, _calls.Count));
    }

    [Fact]
    public void ReplacingLoadsWarnOfTheActiveSceneAndReportProgress()
    {
        var town = SceneObject.Find("Town");
        _scenes.LoadSceneAsync(0, index => _calls.Add($"index {index}"));
        Game.Step(2);
        Assert.False(town.Exists);
        Assert.Equal(["索引为0的场景已经加载过了！"], Warnings);

        _scenes.LoadSceneAdditiveAsync("Cave", progress => _calls.Add($"progress {progress}"), _calls.Add);
        Game.Step(2);
        Assert.Equal(["index 0", "progress 0", "Cave"], _calls);
        Assert.Null(SceneObject.Find("Town"));
    }

    [Fact]
    public void AFailedChangeIsLoggedAndNeverCallsBack()
    {
        _scenes.LoadSceneAsync("Moon", _calls.Add);
        _scenes.LoadSceneAsync(2, _ => _calls.Add("index"));
        _scenes.UnloadSceneAsync("Town", _calls.Add);
        Game.Step(5);
        Assert.Equal((3, 0, "Town"), (TakeErrors().Count, _calls.Count, Scenes.Current));
    }
}
