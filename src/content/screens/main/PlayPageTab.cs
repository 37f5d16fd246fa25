using UIFramework;

namespace Quellmarch.Content;

/// <summary>The parts of a tab in the main page's tray.</summary>
/// <param name="Mark">Shows while the tab is selected.</param>
/// <param name="Panel">The parent of the list, which the tab itself shows and hides.</param>
/// <param name="Cell">The list's template.</param>
internal sealed record PlayPageTab(
    MyButton Button, SceneObject Mark, RedDotItem Badge, RectTransform Panel, ScrollRectEx List, RectTransform Cell);
