using System.Reflection;
using System.Runtime.CompilerServices;
using Velkori.Content;
using Velkori.Game;

namespace Velkori.Desktop;

/// <summary>Has the game's code compiled in the background while the menu is up, so that no first explosion stalls a frame.</summary>
internal static class Warmup
{
    private const BindingFlags Everything =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Begin() => new Thread(Compile) { IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();

    private static void Compile()
    {
        var types = new[] { typeof(Engine), typeof(Master), typeof(GameContent) }.SelectMany(type => type.Assembly.GetTypes());
        foreach (var type in types.Where(type => !type.ContainsGenericParameters && !type.IsSubclassOf(typeof(Delegate))))
        {
            foreach (var method in type.GetMethods(Everything).Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
