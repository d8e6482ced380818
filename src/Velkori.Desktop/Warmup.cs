using System.Reflection;
using System.Runtime.CompilerServices;
using Velkori.Content;
using Velkori.Game;

namespace Velkori.Desktop;

/// <summary>Has the game's code compiled in the background while the menu is up, so that no first explosion stalls a frame.</summary>
public static class Warmup
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Begin() => new Thread(Compile) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    public static void Compile()
    {
        Assembly[] assemblies =
            [typeof(Engine).Assembly, Assembly.Load("Aether.Physics2D"), typeof(Master).Assembly, typeof(GameContent).Assembly];
        var types = assemblies.SelectMany(assembly => assembly.GetTypes());
        foreach (var type in types.Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            MethodBase[] methods = [.. type.GetMethods(Everything), .. type.GetConstructors(Everything)];
            foreach (var method in methods.Where(IsCompiled))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }

    // Preparing a call into a system library loads that library, and some exist only on other systems.
    private static bool IsCompiled(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl);
}
