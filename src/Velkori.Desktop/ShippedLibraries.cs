using System.Runtime.InteropServices;

namespace Velkori.Desktop;

/// <summary>
/// The native libraries that ship beside the game, loaded once before the window so that one that cannot be loaded is named with
/// the system loader's own words; MonoGame's own loader says only that it failed.
/// </summary>
internal static class ShippedLibraries
{
    private static readonly string[] Names = OperatingSystem.IsWindows() ? ["SDL2.dll", "openal.dll"]
        : OperatingSystem.IsMacOS() ? ["libSDL2-2.0.0.dylib", "libopenal.dylib"]
        : ["libSDL2-2.0.so.0", "libopenal.so"];

    /// <exception cref="DllNotFoundException">One of them cannot be loaded; the message holds the loader's lines.</exception>
    public static void Check()
    {
        foreach (string name in Names)
            NativeLibrary.Load(name, typeof(Microsoft.Xna.Framework.Game).Assembly, DllImportSearchPath.AssemblyDirectory);
    }
}
