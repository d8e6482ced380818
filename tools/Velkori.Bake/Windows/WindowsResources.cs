using System.Text;
using System.Xml.Linq;

namespace Velkori.Bake;

/// <summary>
/// Writes the compiled resource file that the program's assembly carries and the .exe is given: its icon, its manifest and
/// its version. The compiler takes these whole or not at all, and its own version block would name the .dll.
/// </summary>
internal static class WindowsResources
{
    private const ushort Icon = 3, IconGroup = 14, Version = 16, Manifest = 24;

    // The name by which Explorer and the shell look for a program's own icon.
    private const ushort ApplicationIcon = 32512;

    private const ushort Moveable = 0x10, Pure = 0x20, Discardable = 0x1000;

    /// <param name="strings">The version block's strings, each as "Key=Value".</param>
    public static void Write(string icon, string manifest, string output, string version, IEnumerable<string> strings)
    {
        var number = System.Version.Parse(version);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);

        // A resource file begins with an empty entry, by which readers know it from an older format.
        Entry(writer, 0, 0, 0, []);
        WriteIcon(writer, File.ReadAllBytes(icon));
        Entry(writer, Manifest, 1, Moveable | Pure, ManifestOf(manifest, number));
        Entry(writer, Version, 1, Moveable | Pure, VersionBlock.Of(number, [.. strings.Select(Pair)]));

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
        File.WriteAllBytes(output, stream.ToArray());
    }

    // Windows refuses to start a program whose manifest is not well-formed, and says only that its configuration is wrong.
    private static byte[] ManifestOf(string path, Version version)
    {
        string text = File.ReadAllText(path).Replace("@VERSION@", version.ToString(4), StringComparison.Ordinal);
        try
        {
            XDocument.Parse(text);
        }
        catch (System.Xml.XmlException fault)
        {
            throw new InvalidDataException($"{path}: {fault.Message}", fault);
        }

        return Encoding.UTF8.GetBytes(text);
    }

    // An .ico file's pictures become icons of their own, and its directory a group that numbers them instead of placing them.
    private static void WriteIcon(BinaryWriter writer, byte[] ico)
    {
        const int HeaderSize = 6, EntrySize = 16;
        int count = BitConverter.ToUInt16(ico, 4);
        using var group = new MemoryStream();
        using var groupWriter = new BinaryWriter(group);
        groupWriter.Write(ico, 0, HeaderSize);
        for (ushort index = 0; index < count; index++)
        {
            int entry = HeaderSize + EntrySize * index;
            int size = BitConverter.ToInt32(ico, entry + 8), offset = BitConverter.ToInt32(ico, entry + 12);
            if (offset < 0 || size < 0 || offset > ico.Length - size)
                throw new InvalidDataException($"The icon's picture {index + 1} lies outside the file.");
            Entry(writer, Icon, (ushort)(index + 1), Moveable | Discardable, ico.AsSpan(offset, size));
            groupWriter.Write(ico, entry, 12);
            groupWriter.Write((ushort)(index + 1));
        }

        Entry(writer, IconGroup, ApplicationIcon, Moveable | Pure | Discardable, group.ToArray());
    }

    // Type and name as numbers; data and header each padded to four bytes; the language neutral, as the compiler's own are.
    private static void Entry(BinaryWriter writer, ushort type, ushort name, ushort flags, ReadOnlySpan<byte> data)
    {
        const int HeaderSize = 32;
        writer.Write(data.Length);
        writer.Write(HeaderSize);
        writer.Write(ushort.MaxValue);
        writer.Write(type);
        writer.Write(ushort.MaxValue);
        writer.Write(name);
        writer.Write(0);
        writer.Write(flags);
        writer.Write((ushort)0);
        writer.Write(0);
        writer.Write(0);
        writer.Write(data);
        writer.Write(new byte[(4 - data.Length % 4) % 4]);
    }

    private static (string Key, string Value) Pair(string text) =>
        text.Split('=', 2) is [var key, var value] ? (key, value) : throw new InvalidDataException($"'{text}' is no Key=Value.");
}
