using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using Velkori.Content;
using Velkori.Game;
using Velkori.LocalServices;

namespace Velkori.Desktop;

/// <summary>Reads the command line, wires the game to its services and opens the window.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is not ([] or ["--data-dir", _]))
            return Fail("Usage: Velkori [--data-dir DIR]");

        string folder = args is [_, var given] ? Path.GetFullPath(given) : DefaultDataFolder();
        using var log = new LogFile(folder);
        try
        {
            Engine.Start(new EngineOptions(folder, Environment.TickCount, CultureInfo.CurrentUICulture.Name));
            TextTable.LoadAll();
            GameContent.Install();
            OfflineServices.Install(new ServiceScreens(), Settings.Current.SnapshotFolder);
            Scenes.Load(SceneIndex.Menu);
            Warmup.Begin();
            using var window = new GameWindow();
            window.Run();
            return 0;
        }
        catch (Exception exception) when (exception.GetBaseException() is InvalidDataException fault)
        {
            return Fail(fault.Message);
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            Log.Debug(exception.ToString());
            return Fail("Velkori cannot open a window: it needs a display with OpenGL.");
        }
    }

    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Velkori");

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
