namespace Quellmarch.Content;

/// <summary>The parts of a framed window.</summary>
/// <param name="Background">Behind the panel and not its parent, so that only a click beside the panel hits it.</param>
/// <param name="Panel">What scales in.</param>
/// <param name="Body">The free paper below the title: 112 narrower and 196 lower than the panel.</param>
internal sealed record Dialog(Image Background, RectTransform Panel, RectTransform Body, MyText Title, MyButton Close);
