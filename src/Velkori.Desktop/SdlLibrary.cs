using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>The SDL library that MonoGame ships, for the few of its functions that MonoGame does not offer.</summary>
internal static class SdlLibrary
{
    private static readonly Lazy<nint> Handle = new(() => NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0",
        typeof(Microsoft.Xna.Framework.Game).Assembly,
        DllImportSearchPath.AssemblyDirectory));

    /// <exception cref="DllNotFoundException">The library is missing or cannot be loaded.</exception>
    /// <exception cref="EntryPointNotFoundException">The library has no such function.</exception>
    public static T Function<T>(string name)
        where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(Handle.Value, name));
}
