/*
 * Holds the services in one static table, which Engine.Start empties through Stop, so a host
 * provides them after that call.
 */
namespace Velkori.Platform;

/// <summary>The outside services that the host provides, found by their interface.</summary>
public static class Services
{
    private static readonly Dictionary<Type, object> Provided = [];

    /// <summary>
    /// Keyed by T, not by the object's own class; a second service for the same T replaces the
    /// first.
    /// </summary>
    public static void Provide<T>(T service)
        where T : class => Provided[typeof(T)] = service;

    public static T? Find<T>()
        where T : class => Provided.GetValueOrDefault(typeof(T)) as T;

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"Nobody provides {typeof(T).Name}.");

    internal static void Reset() => Provided.Clear();
}
