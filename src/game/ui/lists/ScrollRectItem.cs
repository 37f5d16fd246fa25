namespace UIFramework;

/// <summary>A cell of a <see cref="ScrollRectEx"/>. It shows its item in an override of the index setter.</summary>
public class ScrollRectItem : Component
{
    private int _index;

    public ScrollRectEx Scroller { protected get; set; } = null!;

    /// <summary>The item shown. Setting it moves the cell to that item's place.</summary>
    public virtual int Index
    {
        get => _index;
        set
        {
            _index = value;
            Transform.LocalPosition = Scroller.GetPosition(value);
        }
    }

    /// <summary>At every filling of the list, before the cell gets its index.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Shows the item afresh.</summary>
    public virtual void CreateItem()
    {
    }
}
