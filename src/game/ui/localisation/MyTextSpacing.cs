namespace Quellmarch;

/// <summary>While enabled, spreads the characters of the <see cref="MyText"/> on the same object apart.</summary>
public sealed class MyTextSpacing : Component
{
    /// <summary>Between neighbouring characters, in canvas units.</summary>
    [Authored] internal float _textSpacing = 1;

    protected override void OnEnabled()
    {
        if (Get<MyText>() is { } text) text.LetterSpacing = _textSpacing;
        else Log.Error("Missing Text component");
    }

    protected override void OnDisabled() => Get<MyText>()?.LetterSpacing = 0;
}
