using VeskFramework;

namespace Quellmarch;

/// <summary>The marker that pops where the player taps.</summary>
public sealed class UIFxSingleTouchAnimModel : AimMarker
{
    public override float Alpha
    {
        get => Require<Image>().Alpha;
        protected set => Require<Image>().Alpha = value;
    }

    /// <summary>Shows the marker, freshly turned.</summary>
    /// <param name="args">The screen point.</param>
    public void InitPos(params object[] args)
    {
        var root = UIController.Instance.BattleRoot;
        StopBurst();
        Transform.PlaceUnder(root, root.ScreenToLocal((Vector2)args[0]));
        Transform.LocalEulerAngles = new Vector3(0, 0, Rng.Range(0, 360));
        Alpha = 1;
    }

    /// <param name="args">The screen point.</param>
    public void InitAnimation(params object[] args)
    {
        InitPos(args);
        Burst();
    }
}
