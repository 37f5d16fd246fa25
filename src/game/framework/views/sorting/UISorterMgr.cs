namespace VeskFramework;

/// <summary>Keeps the open views in drawing order, and hands out their orders, sibling places and depths.</summary>
/// <param name="maxIndex">The highest order at which a panel may start.</param>
public sealed class UISorterMgr(int minIndex, int maxIndex)
{
    // Leaves an order free between two canvases, for particles.
    private const int OrderStep = 2;
    private const string MissingPanel = "参与排序的ui不能为空！";

    private List<UISorter> _uiSortList = [];

    /// <summary>True moves higher views forward; false moves lower views back.</summary>
    public bool is3DHigher { get; set; } = true;

    public void AddPanel(UIBase? ui)
    {
        if (ui is null)
        {
            Log.Warning("添加到UISortMgr中的ui不能为空！");
        }
        else if (IsContainSorter(ui, out _))
        {
            Log.Warning($"{ui.Name}已经在uiSortList中添加过了！");
        }
        else
        {
            _uiSortList.Add(new UISorter(ui));
            ReSortPanels();
        }
    }

    public void RemovePanel(UIBase? ui)
    {
        if (!IsContainSorter(ui, out var index))
        {
            Log.Warning(ui is null ? "UISortMgr中待移除的ui不能为空！" : $"UISortMgr中不包含 {ui.Name},移除UI面板失败！");
            return;
        }

        _uiSortList.RemoveAt(index);
        ReSortPanels();
    }

    /// <summary>Brings a view to the front of its own depth layer.</summary>
    public void MovePanelToTop(UIBase ui)
    {
        if (!IsContainSorter(ui, out var index))
        {
            Log.Warning($"UISortMgr中不包含 {ui.Name},MoveToTop-UI面板失败！");
            return;
        }

        _uiSortList[index].moveTop = true;
        ReSortPanels();
    }

    public bool IsContainSorter(UIBase? ui, out int index)
    {
        index = _uiSortList.FindIndex(entry => entry.ui == ui);
        return index >= 0;
    }

    public void ReSortPanels()
    {
        // The sort is stable, so views that tie keep their order.
        _uiSortList = [.. _uiSortList.OrderBy(entry => entry.ui.uiDepthLayer).ThenBy(entry => entry.moveTop)];
        var (order, sibling, z) = (minIndex, -1, 0);
        foreach (var entry in _uiSortList)
        {
            entry.moveTop = false;
            order = SortIndexSetter(entry.ui.Panel, Math.Min(order, maxIndex));
            sibling = SortTagIndexSetter(entry.ui.Panel, sibling);
            if (is3DHigher) z = SortTag3DSetter(entry.ui.Panel, z, isHigher: true);
        }

        if (is3DHigher) return;
        for (var i = _uiSortList.Count - 1; i >= 0; i--)
        {
            z = SortTag3DSetter(_uiSortList[i].ui.Panel, z, isHigher: false);
        }
    }

    /// <summary>Renumbers a panel's canvases, keeping their order, and answers the next panel's first order.</summary>
    public int SortIndexSetter(SceneObject? panel, int sortIndex)
    {
        if (!panel.Exists)
        {
            Log.Warning(MissingPanel);
            return 0;
        }

        foreach (var canvas in panel.GetAllInChildren<Canvas>(includeInactive: true).OrderBy(each => each.SortingOrder))
        {
            // A canvas without an order of its own goes on following the one around it.
            if (canvas.SortingOrder is not null) canvas.SortingOrder = sortIndex;
            sortIndex += OrderStep;
        }

        return sortIndex + OrderStep;
    }

    /// <summary>Puts a panel after the sibling at that index, and answers the index that it got.</summary>
    public int SortTagIndexSetter(SceneObject? panel, int sortIndex)
    {
        if (!panel.Exists)
        {
            Log.Warning(MissingPanel);
            return 0;
        }

        if (panel.Get<SorterTag>() is not { } tag) return sortIndex;
        tag.SetSorter(sortIndex + 1);
        return tag.GetSorter();
    }

    /// <summary>Sets a shown panel's depth, and answers the depth from which the next one goes on.</summary>
    public int SortTag3DSetter(SceneObject? model, int z, bool isHigher)
    {
        if (!model.Exists) return 0;
        if (!model.ActiveSelf || model.Get<SorterTag>() is not { } tag) return z;
        if (!isHigher)
        {
            tag.SetSpace3D(z);
            return z + tag.Space3D;
        }

        if (z == 0 && tag.Space3D < 1) return 0;
        tag.SetSpace3D(z - tag.Space3D);
        return z - tag.Space3D;
    }
}
