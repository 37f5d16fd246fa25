/*
 * Turns a list index into a stage number within the area of the last won endless stage.
 */
using System.Globalization;
using UIFramework;

namespace Quellmarch;

/// <summary>One of the ten numbered endless stages around the one just won.</summary>
public sealed class EndlessStageItem : ScrollRectItem
{
    [Authored] internal Text _numberText = null!;
    [Authored] internal SceneObject _wonGo = null!;

    public override int Index
    {
        get => base.Index;
        set
        {
            base.Index = value;
            var won = PlayerMgr.Instance.Stage_endless;
            // If stage 23 is won and its place is 3, index 0 shows 21 and index 9 shows 30.
            var stage = won - StagePlace.Of(won).Place + 1 + value;
            _numberText.Value = stage.ToString(CultureInfo.InvariantCulture);
            _wonGo.SetActive(stage <= won);
        }
    }
}
