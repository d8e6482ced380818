/*
 * Picks one of three commands by the shape of its arguments: baking all assets, drawing the font
 * sheets, or writing the Windows resources. It returns 0 on success, 1 for bad input data and 2
 * for arguments that match no command. The steps report bad data by throwing InvalidDataException,
 * which ends here as one line on the error stream; other exceptions pass through.
 */
namespace Velkori.Bake;

/// <summary>Turns the assets into what the game loads. Every build of the content runs it; it redoes only what has changed.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            switch (args)
            {
                case ["assets", var assets, var folder]:
                    var output = new Output(folder);
                    ArtBake.Run(Path.Combine(assets, "art"), output);
                    FontBake.Convert(Path.Combine(assets, "fonts"), output);
                    SoundBake.Run(Path.Combine(assets, "sound"), output);
                    IconBake.Run(assets, output);
                    // Has to follow all four bakes, since what counts as left over is known only
                    // once they have delivered their files.
                    output.RemoveLeftovers();
                    return 0;
                case ["fonts", var folder, var texts, var latin, var chinese]:
                    FontBake.Draw(folder, texts, latin, chinese);
                    return 0;
                case ["windows-resources", var icon, var manifest, var resources, var version, .. var strings]:
                    WindowsResources.Write(icon, manifest, resources, version, strings);
                    return 0;
                default:
                    Console.Error.WriteLine("usage: assets ASSETS OUTPUT | fonts OUTPUT TEXTS LATIN.ttf CHINESE.ttc"
                        + " | windows-resources ICON.ico MANIFEST OUTPUT.res VERSION KEY=VALUE...");
                    return 2;
            }
        }
        catch (Exception exception) when (exception.GetBaseException() is InvalidDataException fault)
        {
            // GetBaseException finds the cause inside the AggregateException that ArtBake's
            // parallel queries throw.
            Console.Error.WriteLine($"bake : error : {fault.Message}");
            return 1;
        }
    }
}
