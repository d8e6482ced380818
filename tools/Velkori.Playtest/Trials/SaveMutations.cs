using System.Text;

namespace Velkori.Playtest;

/// <summary>Ways to spoil a save file's stream, the kinds that an edited, damaged or hostile file may hold.</summary>
public static class SaveMutations
{
    private const byte ReferenceRecord = 9;
    private const byte NullRecord = 10;
    private const int ReferenceLength = 1 + sizeof(int);
    private const int SealLength = 8;

    /// <summary>The stream of a save file, without the checksum that would refuse every change.</summary>
    public static byte[] Unsealed(MyData data) => SaveFormat.Encode(data)[..^SealLength];

    /// <summary>Lets one key's value refer to the array that another key of the same dictionary has.</summary>
    public static byte[] ShareArray(byte[] stream, string key, string withKey) => ShareArray(stream, [key], withKey);

    /// <summary>Lets each of the keys refer to the array that another key of the same dictionary has. Their own arrays stay in the stream, unused.</summary>
    public static byte[] ShareArray(byte[] stream, IEnumerable<string> keys, string withKey)
    {
        byte[] shared = [.. stream];
        var reference = stream.AsSpan(ReferenceAfter(stream, withKey) + 1, sizeof(int));
        foreach (string key in keys)
            reference.CopyTo(shared.AsSpan(ReferenceAfter(stream, key) + 1));

        return shared;
    }

    /// <summary>Puts a null record in place of a key's value.</summary>
    public static byte[] NullValue(byte[] stream, string key)
    {
        int at = ReferenceAfter(stream, key);
        return [.. stream[..at], NullRecord, .. stream[(at + ReferenceLength)..]];
    }

    /// <summary>A change of one of the kinds that a damaged file shows, at a random place.</summary>
    public static byte[] Damage(byte[] stream, Damage kind, Random random)
    {
        int at = random.Next(stream.Length - 4);
        return kind switch
        {
            Playtest.Damage.BitFlip => Flipped(stream, at, random.Next(8)),
            Playtest.Damage.Truncation => stream[..at],
            Playtest.Damage.Insertion => [.. stream[..at], .. RandomBytes(random, random.Next(1, 16)), .. stream[at..]],
            Playtest.Damage.HugeLength => [.. stream[..at], 0xFF, 0xFF, 0xFF, 0x7F, .. stream[(at + 4)..]],
            Playtest.Damage.WrongRecordType => [.. stream[..at], (byte)random.Next(23), .. stream[(at + 1)..]],
            _ => [.. stream[..at], .. stream[random.Next(stream.Length)..]],
        };
    }

    private static byte[] Flipped(byte[] stream, int at, int bit)
    {
        byte[] flipped = [.. stream];
        flipped[at] ^= (byte)(1 << bit);
        return flipped;
    }

    private static byte[] RandomBytes(Random random, int count)
    {
        byte[] bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }

    // Each pair is its key's string record, followed by a reference to its value.
    private static int ReferenceAfter(byte[] stream, string key)
    {
        byte[] written = [(byte)key.Length, .. Encoding.UTF8.GetBytes(key)];
        int at = stream.AsSpan().IndexOf(written) + written.Length;
        return at >= written.Length && stream[at] == ReferenceRecord ? at : throw new ArgumentException($"{key} has no array in the stream.");
    }
}
