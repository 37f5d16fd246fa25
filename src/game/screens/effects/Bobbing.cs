namespace Quellmarch;

/// <summary>The endless hop by which an arrow or a badge asks for attention.</summary>
internal static class Bobbing
{
    private const float Height = 10;
    private const float RiseSeconds = 0.25f;
    private const float FallSeconds = 0.45f;
    private const float RestSeconds = 0.3f;

    private static readonly Vector3 Stretched = new(0.8f, 1.2f, 1);

    /// <param name="restY">The local height to hop around. Given, because a cell may be cloned in mid-hop.</param>
    public static void Play(Transform target, float restY) => new Sequence(target)
        .Append(target.TweenLocalY(restY + Height, RiseSeconds).WithEase(Ease.OutQuart))
        .Join(target.TweenScale(Stretched, RiseSeconds))
        .Append(target.TweenLocalY(restY - Height, FallSeconds).WithEase(Ease.OutQuart))
        .Join(target.TweenScale(1, FallSeconds))
        .AppendInterval(RestSeconds)
        .Looping();
}
