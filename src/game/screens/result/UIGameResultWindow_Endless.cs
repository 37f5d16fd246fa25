/*
 * Names the endless stage just won and lays out a row of one area's stages, while the inherited
 * countdown leads on to the next stage.
 */
using UIFramework;

namespace Quellmarch;

/// <summary>A brief word on a stage won in the endless turns.</summary>
public sealed class UIGameResultWindow_Endless : CountdownResultWindow
{
    private const int EndlessTextId = 31;

    [Authored] internal MyText _areaText_endless = null!;
    [Authored] internal ScrollRectEx _lvScrollEx = null!;

    protected override void InitWindow(object? arg)
    {
        base.InitWindow(arg);
        _areaText_endless.Value = LanguageCtrl.Instance.Format(EndlessTextId, PlayerMgr.Instance.Stage_endless);
        // Replaces the area and place that base.InitWindow has written here, so it must come after
        // it.
        _lvText?.Value = _areaText_endless.Value;
    }

    protected override void InitLvScrollView()
    {
        _lvScrollEx.viewCount = StagePlace.PerArea;
        _lvScrollEx.UpdateContne(StagePlace.PerArea);
    }
}
