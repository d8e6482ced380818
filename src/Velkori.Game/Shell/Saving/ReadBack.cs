using System.Text.Json;

namespace Velkori.Game;

/// <summary>
/// Proves, before anything is written or uploaded, that it reads back: the bytes just encoded are decoded with the reader's own
/// limits, and every pair, key and slot of the record must come back (see <see cref="RecordShape"/>).
/// </summary>
public static class ReadBack
{
    /// <summary>The form that the encoding gives, refused where the next read of it would refuse, lose or shorten anything.</summary>
    /// <exception cref="InvalidDataException">What the read would do.</exception>
    public static byte[] Proven(MyData record, Func<MyData, byte[]> encode, int mostBytes, Func<byte[], MyData?> decode)
    {
        var check = Check(record, mostBytes, decode);
        byte[] bytes = Refusing(record, encode);
        check(bytes);
        return bytes;
    }

    /// <summary>The encoding, refused at once where a read would refuse the record whatever its bytes: it has too many pairs.</summary>
    /// <exception cref="InvalidDataException">Which dictionary.</exception>
    public static byte[] Refusing(MyData record, Func<MyData, byte[]> encode) =>
        SaveLimits.TooManyPairs(record) is { } excess ? throw new InvalidDataException(excess) : encode(record);

    /// <summary>
    /// Takes what the record holds now, and gives the check that bytes encoded from it read back so. The check may run later, on any
    /// thread, and throws <see cref="InvalidDataException"/>, saying what the read would do, for bytes that do not.
    /// </summary>
    public static Action<byte[]> Check(MyData record, int mostBytes, Func<byte[], MyData?> decode)
    {
        var shape = RecordShape.Of(record);
        return bytes =>
        {
            if (bytes.Length > mostBytes)
                throw new InvalidDataException(FormattableString.Invariant($"It would take {bytes.Length} bytes, more than a read takes."));

            MyData? read;
            try
            {
                read = decode(bytes);
            }
            catch (Exception exception) when (exception is InvalidDataException or JsonException)
            {
                throw new InvalidDataException($"A read would refuse it. {exception.Message}", exception);
            }

            if (shape.LostIn(read) is { } lost)
                throw new InvalidDataException(lost);
        };
    }
}
