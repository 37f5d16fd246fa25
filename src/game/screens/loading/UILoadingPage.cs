using Foundation;
using TessellFramework;

namespace Quellmarch;

/// <summary>Loads the current stage behind a title picture, then starts the game.</summary>
public sealed class UILoadingPage : UIPage
{
    /// <summary>The bar eases towards its end and would never reach it, so it jumps from this near.</summary>
    private const float NearEnough = 0.05f;

    /// <summary>A load that has come this far has only its activation left.</summary>
    private const float AlmostLoaded = 0.9f;

    [Authored] internal Slider _processSlider = null!;

    private bool _loadEnd;
    private float _currentProcess;
    private float _targetProcess;

    protected override void InitPage(object? args)
    {
        (_currentProcess, _loadEnd) = (0, false);
        UpdateProgressSlider();
        StartRoutine(LoadScene());
    }

    private IEnumerable<Wait> LoadScene()
    {
        if (SceneCtrl.Instance.LoadCurrentStageScene() is not { } operation)
        {
            LogUtility.LogError($"Stage {PlayerMgr.Instance.CurrentStage} has no row, so there is no scene to load.");
            yield break;
        }

        // A scene that fails to load has been logged, and leaves the page where it is.
        yield return Wait.Until(() => operation.IsDone);
        if (!operation.HasSucceeded) yield break;
        this.AddUpdateListener(UpdaterType.Update, () => _loadEnd, () => Advance(operation), null);
    }

    private void Advance(SceneChange operation)
    {
        _targetProcess = operation.Progress;
        _currentProcess = float.Lerp(_currentProcess, _targetProcess, MathX.Clamp01(Time.Delta));
        var hasArrived = _targetProcess >= AlmostLoaded && _targetProcess - _currentProcess <= NearEnough;
        if (hasArrived) _currentProcess = 1;
        UpdateProgressSlider();
        if (hasArrived) OnLoadingEnd();
    }

    private void UpdateProgressSlider() => _processSlider.Value = _currentProcess;

    private void OnLoadingEnd()
    {
        _loadEnd = true;
        GameCtrl.Instance.PlaceDecks();
        GameCtrl.Instance.InitGame();
    }
}
