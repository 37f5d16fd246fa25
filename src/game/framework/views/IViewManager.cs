namespace VeskFramework;

/// <summary>A registry of views by the name of their type. A name that it does not hold is ignored.</summary>
public interface IViewManager
{
    /// <summary>Answers whether the view is shown afterwards.</summary>
    bool Open(string? uiType);

    void Close(string? uiType);

    void Destroy(string? uiType);

    void UpdateUI(string? uiType, EventData? eventData);

    UIBase? GetViewByType(string uiType);

    /// <summary>Of two views under one name the first stays.</summary>
    void AddView(string uiType, UIBase ui);

    void RemoveViewByType(string uiType);

    /// <summary>Opens a view if its feature is unlocked.</summary>
    bool OpenUIWithReturn(string? uiType);
}
