namespace TessellFramework;

/// <summary>Follows a touch from its beginning to its end.</summary>
internal interface ISwipeListener
{
    void OnTouchBegin(Vector2 pos);

    /// <param name="dir">The offset from where the touch began.</param>
    void OnTouchMove(Vector2 dir);

    void OnTouchEnd(Vector2 pos);
}
