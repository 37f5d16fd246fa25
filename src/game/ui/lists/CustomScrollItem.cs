namespace UIFramework;

/// <summary>A cell of a <see cref="CustomScrollRect"/>.</summary>
public class CustomScrollItem : Component
{
    private int _index;

    public int Index
    {
        get => _index;
        set
        {
            _index = value;
            InitData();
        }
    }

    /// <summary>Shows item <see cref="Index"/>. Hidden cells of the last line lie beyond the items.</summary>
    public virtual void InitData()
    {
    }
}
