namespace Quellmarch;

/// <summary>For developers: the keys A and S play two clips of the object's own clip player.</summary>
public sealed class AnimTest : Component
{
    public string rightClip = "";
    public string leftClip = "";

    public void PlayRightAnim() => Require<ClipPlayer>().Play(rightClip);

    public void PlayLeftAnim() => Require<ClipPlayer>().Play(leftClip);

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.A)) PlayRightAnim();
        if (Input.WasPressed(Key.S)) PlayLeftAnim();
    }
}
