namespace Quellmarch.Engine;

/// <summary>A list with one cell for each row, which its callbacks fill and answer for.</summary>
public sealed class TableView : Component
{
    private readonly List<TableViewCell> _cells = [];

    /// <summary>Inactive. The cells are its copies and siblings, which a layout group on their parent places.</summary>
    public TableViewCell CellTemplate { get; set; } = null!;

    public Action<TableViewCell>? CellInit { get; set; }

    public Action<TableViewCell>? CellClicked { get; set; }

    /// <summary>Told true when a cell is pressed, and false when it is let go.</summary>
    public Action<TableViewCell, bool>? CellPressed { get; set; }

    /// <summary>Shows that many rows and has each filled afresh. Spare cells are hidden and kept.</summary>
    public void Reload(int rowCount)
    {
        while (_cells.Count < rowCount)
        {
            var cell = CellTemplate.Owner.Clone(CellTemplate.Transform.Parent).Require<TableViewCell>();
            (cell.Table, cell.Row) = (this, _cells.Count);
            _cells.Add(cell);
        }

        foreach (var cell in _cells)
        {
            cell.Owner.SetActive(cell.Row < rowCount);
            if (cell.Row < rowCount) CellInit?.Invoke(cell);
        }
    }
}
