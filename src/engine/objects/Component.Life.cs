using System.Reflection;

namespace Quellmarch.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, Callback> OverriddenByType = [];

    private bool _isCreated;
    private bool _isDying;

    /// <summary>The frame lists that hold this component. It may linger in them while it is not running.</summary>
    internal Callback Listed { get; set; }

    internal bool HadFirstFrame { get; set; }

    internal bool IsCreated => _isCreated && !_isDying;

    private bool ShouldRun => _enabled && !_isDying && Owner.IsActive;

    public override void DestroyNow()
    {
        if (_isDying) return;
        Die();
        Owner.Detach(this);
        IsDestroyed = true;
    }

    /// <summary>Runs the disable and destruction callbacks; the component still counts as existing in them.</summary>
    internal void Die()
    {
        if (_isDying) return;
        _isDying = IsDoomed = true;
        Refresh();
        if (_isCreated) Raise(Callback.Destroyed);
    }

    /// <summary>Runs whichever of the creation, enable and disable callbacks are due.</summary>
    internal void Refresh()
    {
        if (!_isCreated && !_isDying && Owner.IsActive)
        {
            _isCreated = true;
            Raise(Callback.Created);
        }

        if (IsRunning == ShouldRun) return;
        IsRunning = !IsRunning;
        if (IsRunning) World.Current.Enlist(this, Overridden(GetType()));
        Raise(IsRunning ? Callback.Enabled : Callback.Disabled);
    }

    internal void Raise(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Created: OnCreated(); break;
                case Callback.Enabled: OnEnabled(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Disabled: OnDisabled(); break;
                case Callback.Destroyed: OnDestroyed(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal void RaisePause(bool paused) => Log.Guard(() => OnPause(paused));

    internal void RaiseFocus(bool focused) => Log.Guard(() => OnFocus(focused));

    // Most components, such as the thousands of building pieces, want no frame callback and cost a frame nothing.
    private static Callback Overridden(Type type)
    {
        if (OverriddenByType.TryGetValue(type, out var found)) return found;

        foreach (var callback in Enum.GetValues<Callback>())
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method is not null && method.DeclaringType != typeof(Component)) found |= callback;
        }

        return OverriddenByType[type] = found;
    }
}
