using System.Text;

namespace Velkori.Bake;

/// <summary>
/// A program's version resource: the numbers that Windows compares, and the strings that Explorer shows, in one language that
/// stands for all.
/// </summary>
internal static class VersionBlock
{
    private const ushort Binary = 0, Text = 1;

    // Language neutral, in UTF-16.
    private const string Table = "000004b0";
    private const uint Translation = 0x04B0_0000;

    public static byte[] Of(Version version, IReadOnlyList<(string Key, string Value)> strings)
    {
        var entries = strings.Select(pair => Node(pair.Key, Text, Chars(pair.Value), pair.Value.Length + 1, []));
        var table = Node(Table, Text, [], 0, [.. entries]);
        return Node("VS_VERSION_INFO", Binary, Fixed(version), 52,
        [
            Node("StringFileInfo", Text, [], 0, [table]),
            Node("VarFileInfo", Text, [], 0, [Node("Translation", Binary, BitConverter.GetBytes(Translation), 4, [])]),
        ]);
    }

    // The length of a value counts characters when it is text, bytes otherwise; every part starts on a four-byte boundary.
    private static byte[] Node(string key, ushort type, byte[] value, int valueLength, IReadOnlyList<byte[]> children)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0);
        writer.Write((ushort)valueLength);
        writer.Write(type);
        writer.Write(Chars(key));
        Align(writer);
        writer.Write(value);
        foreach (byte[] child in children)
        {
            Align(writer);
            writer.Write(child);
        }

        byte[] bytes = stream.ToArray();
        if (bytes.Length > ushort.MaxValue)
            throw new InvalidDataException($"The version's {key} is too long.");
        BitConverter.GetBytes((ushort)bytes.Length).CopyTo(bytes, 0);
        return bytes;
    }

    // VS_FIXEDFILEINFO: the same version for the file and the product, of a program for 32- and 64-bit Windows.
    private static byte[] Fixed(Version version)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        uint high = (uint)(version.Major << 16 | version.Minor);
        uint low = (uint)(Math.Max(version.Build, 0) << 16 | Math.Max(version.Revision, 0));
        foreach (uint field in new uint[] { 0xFEEF04BD, 0x0001_0000, high, low, high, low, 0x3F, 0, 0x0004_0004, 1, 0, 0, 0 })
            writer.Write(field);
        return stream.ToArray();
    }

    private static byte[] Chars(string text) => Encoding.Unicode.GetBytes(text + '\0');

    private static void Align(BinaryWriter writer) => writer.Write(new byte[(4 - writer.BaseStream.Position % 4) % 4]);
}
