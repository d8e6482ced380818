namespace Velkori.Platform;

/// <summary>Templates, clips and fonts that the game asks for by path.</summary>
public static class Resources
{
    private static readonly Dictionary<string, object> ByPath = [];
    private static bool releaseWanted;

    public static IReadOnlyDictionary<string, object> All => ByPath;

    public static void Add(string path, object resource) => ByPath[path] = resource;

    /// <summary>The resource at a path, if there is one of that type.</summary>
    public static T? Find<T>(string path)
        where T : class => ByPath.GetValueOrDefault(path) as T;

    /// <summary>A resource that must be there.</summary>
    public static T Load<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} is registered at \"{path}\".");

    /// <summary>Asks for memory to be given back. It happens behind the curtains of the next scene change, never in play.</summary>
    public static void ReleaseUnused() => releaseWanted = true;

    internal static void ReleaseNow()
    {
        if (releaseWanted)
            GC.Collect();
        releaseWanted = false;
    }

    internal static void Reset()
    {
        ByPath.Clear();
        releaseWanted = false;
    }
}
