namespace Velkori.Platform;

/// <summary>The folder of the files that ship with the game: beside the program, or in the resources of a macOS application.</summary>
public static class ShippedFolder
{
    public static string Path { get; } = Of(AppContext.BaseDirectory);

    /// <summary>Makes sure that the game's files are there, as they are not when only the program was copied.</summary>
    /// <exception cref="InvalidDataException">A folder of them is missing.</exception>
    public static void Check()
    {
        if (new[] { "baked", "data" }.Select(name => System.IO.Path.Combine(Path, name)).FirstOrDefault(folder => !Directory.Exists(folder)) is { } missing)
            throw new InvalidDataException($"Velkori cannot find its files in {missing}. Unpack the whole archive again.");
    }

    /// <summary>An application bundle keeps its program in Contents/MacOS and everything else in Contents/Resources.</summary>
    public static string Of(string programFolder)
    {
        var program = new DirectoryInfo(System.IO.Path.TrimEndingDirectorySeparator(programFolder));
        return program is { Name: "MacOS", Parent: { Name: "Contents" } contents }
            ? System.IO.Path.Combine(contents.FullName, "Resources")
            : programFolder;
    }
}
