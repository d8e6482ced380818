using Microsoft.Xna.Framework.Graphics;
using Velkori.Content;
using Velkori.Game;
using Velkori.LocalServices;

namespace Velkori.Desktop;

/// <summary>Reads the command line, wires the game to its services and opens the window.</summary>
internal static class Program
{
    private const int Failure = 1;
    private const int BadCommandLine = 2;
    private const int FolderInUse = 3;

    private static int Main(string[] args)
    {
        if (CommandLine.DataFolder(args, out string complaint) is not { } folder)
            return Fail(complaint, BadCommandLine);

        QuitSignals.Listen();
        string language = UserLanguage.Current();

        // Before the log, which the other copy is writing.
        using var folderLock = FolderLock.Take(folder);
        if (folderLock is null)
        {
            return Fail(
                $"Velkori is already running on the data folder {folder}: close its other window, then start this one again.",
                FolderInUse,
                InUse(language, folder));
        }

        using var log = new LogFile(folder, new DiskFileSystem(), Say, () => DateTime.Now);
        if (!folderLock.IsHeld)
            Log.Warning($"{folder} cannot be locked against other copies of the game.");

        ReportSaves(folder);
        try
        {
            ShippedFolder.Check();
            Engine.Start(new EngineOptions(folder, Environment.TickCount, language));
            Services.Provide(folderLock);
            TextTable.LoadAll();
            GameContent.Install();
            OfflineServices.Install(new ServiceScreens(), Settings.Current.SnapshotFolder);
            Scenes.Load(SceneIndex.Menu);
            Warmup.Begin();

            // Only a signal can have asked to close yet, and whatever asked before the engine started is forgotten by it.
            if (QuitSignals.Received)
                return 0;

            using var window = new GameWindow();
            window.Run();
            return 0;
        }
        catch (Exception exception) when (Within<InvalidDataException>(exception) is { } fault)
        {
            return Fail(fault.Message);
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            Log.Debug(exception.ToString());
            return Fail("Velkori cannot open a window: it needs a display with OpenGL.");
        }
        catch (Exception exception) when (Within<DllNotFoundException>(exception) is { } missing)
        {
            Log.Debug(exception.ToString());
            return Fail(OperatingSystem.IsLinux()
                ? $"Velkori cannot start: one of its libraries cannot be loaded. It needs glibc 2.34 or later. {Why(missing)}"
                : $"Velkori cannot start: one of its libraries cannot be loaded. Unpack the whole archive again. {Why(missing)}");
        }
        finally
        {
            // The last save must be on the disk before another copy may take the folder.
            if (MyDataCR.instance.Exists() && MyDataCR.instance.Close() is { } reason)
                Say($"Velkori could not save the last progress in {folder} as it closed: {reason}");

            Files.Flush();
        }
    }

    // A file that is broken or missing, or a library that needs a newer system than this one, may reach here wrapped, for one, in
    // the failure of a type's initialiser.
    private static T? Within<T>(Exception? exception)
        where T : Exception => exception is null ? null : exception as T ?? Within<T>(exception.InnerException);

    // The loader's own words for the library that failed follow the runtime's first line.
    private static string Why(DllNotFoundException missing) =>
        missing.Message.Split('\n').Skip(1).FirstOrDefault(line => line.Length > 0) ?? missing.Message;

    // The player sees a notice in the game; whoever started it from a terminal learns why.
    private static void ReportSaves(string folder)
    {
        MyDataCR.SaveFailed += reason => Say($"Velkori cannot save progress in {folder}, and tries again at each save: {reason}");
        MyDataCR.SaveRecovered += () => Say($"Velkori saves progress in {folder} again.");
        MyDataCR.SavingStopped += (why, reason) => Say(why == SaveStop.Unreadable
            ? $"Velkori may not read the progress in {folder}, so it saves nothing over it until it starts again: {reason}"
            : $"Velkori saves nothing more in {folder} until it starts again: {reason}");
        MyDataCR.ProgressSetAside += name => Say($"Velkori found the progress in {folder} damaged, kept it aside as {name} and starts anew.");
    }

    // A player who started the game from the desktop sees no standard error, so the reason is shown in a box as well, and below it in
    // the player's language where it has been put into it.
    private static int Fail(string message, int code = Failure, string? translated = null)
    {
        string line = CommandLine.OneLine(message);
        if (Log.IsHeard)
            Log.Error(line);
        else
            Say(line);
        MessageBox.Show(translated is null ? line : $"{line}\n\n{CommandLine.OneLine(translated)}");
        return code;
    }

    // The player's own choice of language is in the save, which the other copy is writing, so the system's language speaks for it.
    // The English comes first all the same: where the locale is not set up, the box that SDL draws on X drops everything from the
    // first letter outside ASCII.
    private static string? InUse(string language, string folder)
    {
        int chosen = TextTable.LanguageOf(language);
        if (chosen == Language.English)
            return null;

        try
        {
            return TextTable.Of(chosen).FolderInUse.Replace(TextTable.FolderMark, folder, StringComparison.Ordinal);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    private static void Say(string message) => Console.Error.WriteLine(CommandLine.OneLine(message));
}
