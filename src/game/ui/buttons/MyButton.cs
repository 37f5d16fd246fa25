/*
 * Adds press feedback to a button, steered by the ButtonInfo on the same object. The first frame
 * records the resting scale and subscribes the click sound; afterwards Handle scales on down and
 * up, and vibrates on a click if both the button and the player's setting allow it.
 */
using Foundation;
using VeskFramework;

namespace Quellmarch;

/// <summary>The game's button. It shrinks and vibrates even while disabled, but sounds only for a real click.</summary>
public class MyButton : Button
{
    private const float PressedScale = 0.93f;
    private const float PressSeconds = 0.1f;
    private const int VibrationMilliseconds = 200;
    private const int VibrationAmplitude = 30;

    private Vector3 _startScale = Vector3.One;

    public ButtonInfo buttonInfo => Require<ButtonInfo>();

    public override void Handle(PointerEvent pointer)
    {
        base.Handle(pointer);
        switch (pointer.Kind)
        {
            case PointerEventKind.Down:
                // Computed from the resting scale, not the current one, so quick repeated presses
                // never add up: 2 always shrinks to 1.86.
                ScaleTo(_startScale * PressedScale);
                break;
            case PointerEventKind.Up:
                ScaleTo(_startScale);
                break;
            case PointerEventKind.Click when buttonInfo.isVibrate && PlayerMgr.Instance.IsVibrate:
                VibrationCtrl.Instance.TriggerVibrate(VibrationMilliseconds, VibrationAmplitude);
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        // Fills in the default animTrans before reading its scale, so ScaleTo later acts on the
        // same transform.
        _startScale = (buttonInfo.animTrans ??= Transform).LocalScale;
        Clicked += PlayClickSound;
    }

    private void ScaleTo(Vector3 scale)
    {
        if (buttonInfo.isPlayAnim) buttonInfo.animTrans?.TweenScale(scale, PressSeconds).OnRealTime();
    }

    private void PlayClickSound()
    {
        if (string.IsNullOrEmpty(buttonInfo.clipName)) LogUtility.LogError($"{Name}没有音效");
        else AudioCtrl.Instance.PlaySingleSound2D(buttonInfo.clipName, false, 1);
    }
}
