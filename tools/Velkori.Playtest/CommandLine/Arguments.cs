/*
 * Reads a command line by removal: Flag and Text take what they find out of one shared list, and
 * Choice, Number and Size go through Text, so what is left has been asked for by nobody.
 * RefuseOthers therefore belongs after the last read. Bad input surfaces as a UsageException.
 */
using System.Globalization;

namespace Velkori.Playtest;

/// <summary>The options of a command. Reading one uses it up.</summary>
internal sealed class Arguments(string[] given)
{
    private const int LargestSide = 8192;

    private readonly List<string> left = [.. given];

    public bool Flag(string name) => left.Remove(name);

    public string? Text(string name)
    {
        // Finds the first occurrence only; a repeated option stays in the list, where RefuseOthers
        // meets it.
        int index = left.IndexOf(name);
        if (index < 0)
            return null;
        string value = left.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        left.RemoveRange(index, 2);
        return value;
    }

    public string? Choice(string name, params string[] choices)
    {
        string? text = Text(name);
        // An absent option gives null and is not checked against the choices.
        return text is null || choices.Contains(text) ? text : throw Refuse(name, text);
    }

    public int? Number(string name, int most = int.MaxValue) => Text(name) is { } text ? Parse(name, text, most: most) : null;

    /// <summary>Of a screen or a window, which has at least a pixel each way and at most what a texture can hold.</summary>
    public Vector2? Size(string name) => Text(name)?.Split('x') switch
    {
        null => null,
        [var width, var height] => new Vector2(Parse(name, width, least: 1, most: LargestSide), Parse(name, height, least: 1, most: LargestSide)),
        _ => throw new UsageException($"{name} is written like 1280x720."),
    };

    public void RefuseOthers()
    {
        if (left is [var unknown, ..])
            throw new UsageException($"There is no option {unknown}.");
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so "-5", "+5" and " 5" are refused, as is a number
    /// too large for an int.
    /// </summary>
    private static int Parse(string name, string text, int least = 0, int most = int.MaxValue) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int number) && number >= least && number <= most
            ? number
            : throw Refuse(name, text);

    private static UsageException Refuse(string name, string text) => new($"{name} cannot be {text}.");
}
