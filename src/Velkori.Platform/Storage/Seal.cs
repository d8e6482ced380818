using System.Buffers.Binary;

namespace Velkori.Platform;

/// <summary>A checksum at the end of a file, which catches damage that would still read as a well-formed record.</summary>
public static class Seal
{
    private static ReadOnlySpan<byte> Mark => "VLKR"u8;

    private static int Length => Mark.Length + sizeof(uint);

    public static byte[] Append(byte[] content) => [.. content, .. Of(content)];

    /// <summary>What follows the content.</summary>
    public static byte[] Of(ReadOnlySpan<byte> content)
    {
        byte[] seal = [.. Mark, 0, 0, 0, 0];
        BinaryPrimitives.WriteUInt32LittleEndian(seal.AsSpan(Mark.Length), Sum(content));
        return seal;
    }

    /// <summary>The content of a sealed file, or the whole of one from before there were seals.</summary>
    /// <exception cref="InvalidDataException">The seal does not fit the content.</exception>
    public static byte[] Check(byte[] file)
    {
        if (file.Length < Length || !file.AsSpan(^Length).StartsWith(Mark))
            return file;

        byte[] content = file[..^Length];
        bool fits = BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(^sizeof(uint))) == Sum(content);
        return fits ? content : throw new InvalidDataException("Its checksum does not match.");
    }

    private static uint Sum(ReadOnlySpan<byte> content)
    {
        uint sum = uint.MaxValue;
        foreach (byte value in content)
            sum = BitOperations.Crc32C(sum, value);

        return sum;
    }
}
