namespace Velkori.Game;

/// <summary>For the components of which one lives as long as the program, although every load of a scene brings another.</summary>
internal static class Lifelong
{
    /// <summary>The first to wake takes the place and stays across scenes; a later one removes itself.</summary>
    public static bool BecomesTheOnlyOne<T>(this T component, ref T instance)
        where T : Component
    {
        if (instance.Exists())
        {
            component.IsEnabled = false;
            component.Node.Destroy();
            return false;
        }

        instance = component;
        component.Node.KeepAcrossScenes();
        return true;
    }
}
