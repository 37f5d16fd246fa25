namespace Quellmarch.Engine;

/// <summary>The host service through which the game has pictures drawn outside the frame's own.</summary>
public interface IGraphicsDevice
{
    /// <summary>Null in a run that is not drawn.</summary>
    static IGraphicsDevice? Current => Run.Current.Host.Services.Get<IGraphicsDevice>();

    GraphicsFacts Facts { get; }

    /// <summary>Draws the whole screen, canvases included, at the texture's size.</summary>
    void ReadScreen(Texture target);

    /// <inheritdoc cref="Camera.Render"/>
    void Render(Camera camera, Texture? target);
}
