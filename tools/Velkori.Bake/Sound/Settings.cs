/*
 * Parses one line and remembers which settings nobody has asked for. Parts takes a key out as it
 * reads it, Numbers and Number build on Parts, and RejectUnread throws for a key that remains,
 * which catches misspellings. Callers must therefore read a setting once and keep the value, and
 * call RejectUnread last.
 */
using System.Globalization;

namespace Velkori.Bake;

/// <summary>A line of a recipe: a word, then settings such as <c>len=0.2</c>, <c>vib=6,0.1</c> or the sweep <c>f=800>200</c>.</summary>
internal sealed class Settings
{
    private readonly string line;
    private readonly Dictionary<string, string> unread;

    public Settings(string line)
    {
        this.line = line.Trim();
        string[] words = this.line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Word = words[0];
        // A key given twice throws here, since ToDictionary accepts no duplicates.
        unread = words.Skip(1).Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
    }

    public string Word { get; }

    public string[] Parts(string key) => unread.Remove(key, out string? value) ? value.Split(',', '>') : [];

    public float[] Numbers(string key) => Array.ConvertAll(Parts(key), part =>
        float.TryParse(part, CultureInfo.InvariantCulture, out float number) ? number : throw Fault($"{key} is not a number"));

    public float Number(string key, float otherwise) => Numbers(key) is [var number] ? number : otherwise;

    public void RejectUnread()
    {
        if (unread.Count > 0)
            throw Fault($"{unread.Keys.First()} is not a setting");
    }

    public InvalidDataException Fault(string what) => new($"In the sound recipe line \"{line}\", {what}.");
}
