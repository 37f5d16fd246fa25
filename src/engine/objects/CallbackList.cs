/*
 * Raises one callback on its running components and compacts the list in the same pass. The
 * callback's bit in Listed mirrors membership, so Add ignores a repeat. A first-frame list keeps
 * nothing: each component leaves it before its callback runs.
 */
namespace Quellmarch.Engine;

/// <summary>The components that want one kind of frame callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(Callback callback)
{
    private readonly List<Component> _components = [];

    public void Add(Component component)
    {
        if ((component.Listed & callback) != 0) return;
        component.Listed |= callback;
        _components.Add(component);
    }

    public void RaiseAll()
    {
        var isFirstFrame = callback == Callback.FirstFrame;
        var kept = 0;
        // Count is read anew each time, so a component added by a callback is reached in this same
        // pass.
        for (var i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (component.IsRunning && !isFirstFrame)
            {
                _components[kept++] = component;
                if (component.HadFirstFrame) component.Raise(callback);
                continue;
            }

            component.Listed &= ~callback;
            if (!component.IsRunning) continue;
            component.HadFirstFrame = true;
            component.Raise(callback);
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }
}
