/*
 * Runs an action on each tick until a break condition turns true, then runs an end action once.
 * Init arms the record and UpdateManager ticks it. Ending only clears Enable and the delegates;
 * the manager's sweep takes the record out of its list.
 */
namespace TessellFramework;

/// <summary>A pooled listener. Drop the handle once it has ended, for the record then serves another owner.</summary>
public sealed class UpdateEvent : IScheduled
{
    private string _name = "";
    private BreakConditionHandler? _condition;
    private Action? _updateAction;
    private Action? _endAction;

    public bool Enable { get; private set; }

    public UpdaterType Type { get; private set; }

    public void Init(
        string name, UpdaterType type, BreakConditionHandler? condition, Action? updateAction, Action? endAction)
    {
        _name = name;
        Type = type;
        _condition = condition;
        _updateAction = updateAction;
        _endAction = endAction;
        Enable = true;
    }

    /// <summary>Ends the listener without its end action.</summary>
    public void Destroy()
    {
        Enable = false;
        _condition = null;
        _updateAction = null;
        _endAction = null;
    }

    public override string ToString() => _name;

    void IScheduled.Tick()
    {
        if (!Enable) return;
        // Without a condition the listener ends at its first tick, and neither action runs.
        if (_condition is null)
        {
            Destroy();
        }
        else if (_condition())
        {
            // The condition is tested before the update action, so the tick that ends the listener
            // does no update.
            _endAction?.Invoke();
            Destroy();
        }
        else
        {
            _updateAction?.Invoke();
        }
    }
}
