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
        // From the first moment, so that a box that waits on the player ends on a signal too.
        QuitSignals.Listen();
        if (CommandLine.DataFolder(args, out string complaint) is not { } folder)
            return Fail(complaint, BadCommandLine);

        string language = UserLanguage.Current();
        int code;
        string? leftNotice;

        // Before the log, which the other copy is writing.
        using (var folderLock = FolderLock.Take(folder))
        {
            if (folderLock is null)
            {
                return Fail(
                    $"Velkori is already running on the data folder {folder}: close its other window, then start this one again.",
                    FolderInUse,
                    InUse(language, folder));
            }

            // Its lines wait while another copy holds the folder, and the last of them tell where this copy's progress was left.
            using var log = new LogFile(folder, new DiskFileSystem(), Say, () => DateTime.Now, folderLock.StillHolds);
            if (!folderLock.IsHeld)
                Log.Warning($"{folder} cannot be locked against other copies of the game.");

            code = Play(folder, language, folderLock, out leftNotice);
        }

        // Once the log is closed, as the player may leave the box up for long. The box breaks no line by itself.
        if (leftNotice is not null)
            QuitSignals.ShowBox(leftNotice, code);

        return code;
    }

    // How the program ends, and what to tell the player of progress that was left beside the save.
    private static int Play(string folder, string language, FolderLock folderLock, out string? leftNotice)
    {
        leftNotice = null;
        ReportSaves(folder);
        try
        {
            ShippedFolder.Check();
            Engine.Start(new EngineOptions(folder, Environment.TickCount, language));
            Services.Provide<IFolderHold>(folderLock);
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
            leftNotice = Closed(folder);
        }
    }

    // The last save must be on the disk before another copy may take the folder.
    private static string? Closed(string folder)
    {
        string? notice = null;
        if (MyDataCR.instance.Exists() && MyDataCR.instance.Close() is { } reason)
            Say($"Velkori could not save the last progress in {folder} as it closed: {reason}");
        else if (MyDataCR.instance.Exists() && MyDataCR.instance.LeftAs is { } name)
            notice = $"Another copy of Velkori held the data folder\n{folder}\nuntil this one closed, so this copy's progress is kept beside "
                + $"the save as {name}.\nTo play on with it, close the other copy and give that file the name {Path.GetFileName(MyDataCR.SciezkaDoXml)}.";

        Files.Flush();
        if (notice is not null)
            Say(notice.ReplaceLineEndings(" "));

        return notice;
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
        MyDataCR.SavingStopped += (why, reason) =>
        {
            // Another copy that holds the folder is told as a save that fails, which it is until that copy lets go.
            if (why == SaveStop.Unreadable)
                Say($"Velkori may not read the progress in {folder}, so it saves nothing over it until it starts again: {reason}");
        };
        MyDataCR.ProgressSetAside += name => Say($"Velkori found the progress in {folder} damaged, kept it aside as {name} and starts anew.");
        MyDataCR.DamagedSetAside += name => Say($"Velkori found a version of the progress in {folder} damaged, kept it aside as {name} and plays on from a good one.");
        MyDataCR.OthersKept += name => Say($"Velkori found progress in {folder} that another copy of the game saved there, and kept it beside the save as {name}. "
            + $"To play on with it, close the game and give that file the name {Path.GetFileName(MyDataCR.SciezkaDoXml)}.");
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

        // The player who sent the signal has asked for the end already.
        if (!QuitSignals.Received)
            QuitSignals.ShowBox(translated is null ? line : $"{line}\n\n{CommandLine.OneLine(translated)}", code);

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
