namespace Quellmarch;

/// <summary>The layers of the canvas, each with its sorting order.</summary>
public enum UIDepthType
{
    UIPage = 0,
    UIWindow = 10,
    UITop = 20,
    UIPopup = 30,
    UIBlocker = 40,
    UIFx = 50,
}
