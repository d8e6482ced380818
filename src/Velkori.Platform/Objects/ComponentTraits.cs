using System.Reflection;

namespace Velkori.Platform;

/// <summary>What the engine needs to know of a component type, worked out once per type.</summary>
internal sealed class ComponentTraits
{
    private static readonly Dictionary<Type, ComponentTraits> Known = [];

    private static readonly (Phase Phase, string Method)[] PhaseMethods =
    [
        (Phase.PhysicsStep, nameof(Component.OnPhysicsStep)),
        (Phase.Frame, nameof(Component.OnFrame)),
        (Phase.Animation, nameof(Component.OnAnimate)),
        (Phase.LateFrame, nameof(Component.OnLateFrame)),
        (Phase.Visibility, nameof(Component.OnVisibilityChanged)),
    ];

    private ComponentTraits(Type type)
    {
        IsFacility = type.Assembly == typeof(Component).Assembly;
        Phases = [.. PhaseMethods.Where(entry => Overrides(type, entry.Method)).Select(entry => entry.Phase)];
    }

    public static IEnumerable<Type> Woken => Known.Where(entry => entry.Value.HasWoken).Select(entry => entry.Key);

    /// <summary>One of the engine's own components, which the game's components may rely on from their first callback.</summary>
    public bool IsFacility { get; }

    public Phase[] Phases { get; }

    public bool HasWoken { get; set; }

    public static ComponentTraits Of(Type type) => Known.TryGetValue(type, out var traits) ? traits : Known[type] = new(type);

    public static void ForgetWoken()
    {
        foreach (var traits in Known.Values)
            traits.HasWoken = false;
    }

    private static bool Overrides(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic) is { } found && found.DeclaringType != typeof(Component);
}
