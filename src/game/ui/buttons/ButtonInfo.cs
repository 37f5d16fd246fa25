namespace Quellmarch;

/// <summary>How the <see cref="MyButton"/> beside it answers a press.</summary>
public sealed class ButtonInfo : Component
{
    /// <summary>The resource path of the click sound.</summary>
    public string clipName = "";

    public bool isPlayAnim = true;

    /// <summary>What shrinks while pressed; by default the button itself.</summary>
    public Transform? animTrans;

    public bool isVibrate = true;
}
