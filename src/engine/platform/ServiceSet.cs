namespace Pebblemarch.Engine;

/// <summary>The host's services (audio, videos, store and so on), each under its interface.</summary>
public sealed class ServiceSet
{
    private readonly Dictionary<Type, object> services = [];

    public ServiceSet Set<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"The host offers no {typeof(T).Name}.");

    public T? Find<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));
}
