using Quellmarch;

namespace VeskFramework;

/// <summary>Binds handlers that a script has set on it to the controls and tables below an object.</summary>
public sealed class UGUIMsgHandler : ControlHandlers, IUGUIEventHandler
{
    // No listener raises these three: they are the script's own to call.
    public UIEventHandler? onInitializePotentialDragHandle;
    public IntValueChangeAction? onIntValueChange;
    public RectValueChangeAction? onRectValueChange;

    public Action<TableViewCell>? onTableviewCellInit;
    public Action<TableViewCell>? onTableviewClick;
    public Action<TableViewCell, bool>? onTableviewPress;

    /// <summary>Controls within a table's cell are left to whoever fills the cell.</summary>
    public void AttachListener(SceneObject? obj)
    {
        CommonHelper.GetComponentsByName<TableView>(obj).ForEach(AddOtherEventListener);
        ControlsOf(obj).FindAll(control => control.GetInParents<TableViewCell>() is null).ForEach(AddEventaHandler);
    }

    public void UnAttachListener(SceneObject? obj)
    {
        CommonHelper.GetComponentsByName<TableView>(obj).ForEach(RemoveOtherEventListener);
        foreach (var control in ControlsOf(obj)) RemoveEventHandler(control.Owner);
    }

    public void AddEventaHandler(Control control) => Bind(control, this);

    /// <summary>Takes out the handlers as they are now: one that was replaced since attaching stays bound.</summary>
    public void RemoveEventHandler(SceneObject? obj) => Unbind(obj, this);

    public void AddOtherEventListener(TableView tableView)
    {
        tableView.CellInit = onTableviewCellInit;
        tableView.CellClicked = onTableviewClick;
        tableView.CellPressed = onTableviewPress;
    }

    /// <summary>Clicks and presses are still reported afterwards.</summary>
    public void RemoveOtherEventListener(TableView tableView) => tableView.CellInit = null;
}
