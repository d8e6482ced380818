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
        // Only ever given by the game itself, with the text on a pipe; from a terminal it is a word that the game does not know.
        if (args is [BoxProcess.Argument] && Console.IsInputRedirected)
            return BoxProgram.Run();

        // From the first moment, so that a box that waits on the player ends on a signal too.
        QuitSignals.Listen();
        if (CommandLine.DataFolder(args, out string complaint) is not { } folder)
            return Fail(complaint, BadCommandLine);

        var languages = UserLanguage.Current();
        int code;
        string? box;

        // Before the log, which the other copy is writing.
        using (var folderLock = FolderLock.Take(folder))
        {
            if (folderLock is null)
            {
                return Fail(
                    $"Velkori is already running on the data folder {folder}: close its other window, then start this one again.",
                    FolderInUse,
                    InUse(languages, folder));
            }

            // Its lines wait while another copy holds the folder, and the last of them tell where this copy's progress was left.
            using var log = new LogFile(folder, new DiskFileSystem(), Say, () => DateTime.Now, folderLock.StillHolds);
            if (!folderLock.IsHeld)
                Log.Warning($"{folder} cannot be locked against other copies of the game.");

            code = Play(folder, languages, folderLock, out box);
        }

        // Only once the last save is written, the log closed and the folder let go: the player may leave the box up for long, and
        // the game may be killed meanwhile.
        if (box is not null)
            MessageBox.Show(box, code);

        return code;
    }

    // How the program ends, and what to tell the player in a box once it has closed: why it failed, and where progress was left.
    private static int Play(string folder, IReadOnlyList<string> languages, FolderLock folderLock, out string? box)
    {
        string? failure = null;
        ReportSaves(folder);
        try
        {
            ShippedFolder.Check();
            ShippedLibraries.Check();
            Engine.Start(new EngineOptions(folder, Environment.TickCount, languages));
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
            failure = Complain(fault.Message);
            return Failure;
        }
        catch (Exception exception) when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            Log.Debug(exception.ToString());
            failure = Complain("Velkori cannot open a window: it needs a display with OpenGL.");
            return Failure;
        }
        catch (Exception exception) when (Within<DllNotFoundException>(exception) is { } missing)
        {
            Log.Debug(exception.ToString());
            failure = Complain(LoadFailure.Describe(missing.Message));
            return Failure;
        }
        finally
        {
            box = Closed(folder) is { } notice ? (failure is null ? notice : $"{failure}\n\n{notice}") : failure;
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
        if (Complain(message, translated) is { } box)
            MessageBox.Show(box, code);
        return code;
    }

    // Says why in one line on standard error or in the log, and gives the box's text; none when the player who sent a signal has
    // asked for the end already.
    private static string? Complain(string message, string? translated = null)
    {
        string line = CommandLine.OneLine(message);
        if (Log.IsHeard)
            Log.Error(line);
        else
            Say(line);

        return QuitSignals.Received ? null : translated is null ? line : $"{line}\n\n{CommandLine.OneLine(translated)}";
    }

    // The player's own choice of language is in the save, which the other copy is writing, so the system's language speaks for it.
    // The English comes first all the same: where the locale is not set up, the box that SDL draws on X drops everything from the
    // first letter outside ASCII.
    private static string? InUse(IReadOnlyList<string> languages, string folder)
    {
        int chosen = TextTable.LanguageOf(languages);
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
