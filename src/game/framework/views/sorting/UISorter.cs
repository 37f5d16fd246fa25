namespace VeskFramework;

/// <summary>A view in the sorter's list.</summary>
internal sealed class UISorter(UIBase ui)
{
    public UIBase ui { get; } = ui;

    /// <summary>A request to come to the front of its band waits for the next sort.</summary>
    public bool moveTop { get; set; }
}
