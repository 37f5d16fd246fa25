namespace Quellmarch.Engine;

public abstract partial class Component
{
    internal void RaiseTriggerEnter(Collider other)
    {
        try
        {
            if (IsCreated) OnTriggerEnter(other);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>A collider of this object and another have met; one is a trigger, and one has a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }
}
