namespace Quellmarch.Engine;

/// <summary>The services that a host offers, found by class or interface.</summary>
public sealed class HostServices(params object[] services)
{
    private readonly List<object> _services = [.. services];

    public HostServices Add(object service)
    {
        _services.Add(service);
        return this;
    }

    /// <summary>The last added service of that type.</summary>
    public T? Get<T>() where T : class => (T?)_services.FindLast(static service => service is T);
}
