/*
 * Gives ReadBack.Proven a small record with an encoder, a size limit and a decoder. To imitate a
 * read that loses something, the decoder is wrapped so that Changed alters one value after a true
 * decode, and Proven must then throw. With the plain decoder and extreme values it must return the
 * bytes.
 */
namespace Velkori.Game.Tests;

/// <summary>The proof before a write: bytes that a read would give back with any value changed are refused, not only a lost key.</summary>
public sealed class ReadBackTests
{
    public static TheoryData<string> Changes => ["coins", "a bought flag", "a float's last bit", "a stock slot", "a time", "a flag in an array"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void BytesThatAReadGivesBackWithAValueChangedAreRefused(string change)
    {
        var error = Assert.Throws<InvalidDataException>(() => ReadBack.Proven(Record(), SaveFormat.Encode, SaveFormat.MostBytes, bytes => Changed(SaveFormat.Decode(bytes), change)));
        // The exception's type alone would not tell a changed value from another reason for
        // refusing the bytes.
        Assert.Contains("changed", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ValuesThatAReadBoundsAreNoChange()
    {
        var record = Record();
        record.IntDict![SaveKeys.TotalCoins] = int.MaxValue;
        record.IntArrayDict![SaveKeys.DetalicznyItems][0] = -4;
        // NaN is unequal to itself under ==, so a plain comparison of floats would take it for a
        // change.
        record.floatDict!["Lost"] = float.NaN;
        Assert.NotEmpty(ReadBack.Proven(record, SaveFormat.Encode, SaveFormat.MostBytes, SaveFormat.Decode));
    }

    /// <summary>
    /// Changed indexes straight into these entries, so keys and array lengths must stay in step
    /// with it: its stock case needs a third slot, its flag case a second.
    /// </summary>
    private static MyData Record() => new()
    {
        Kroki = 3,
        IntDict = new() { [SaveKeys.TotalCoins] = 4321 },
        KupioneIntDict = new() { ["Bought"] = 1 },
        floatDict = new() { ["Volume"] = 0.7f },
        IntArrayDict = new() { [SaveKeys.DetalicznyItems] = [3, 0, 9] },
        BoolDict = new() { [SaveKeys.WylMuze] = true },
        BoolArreyDict = new() { ["Seen"] = [true, false] },
        TimeSpanDict = new() { ["Played"] = TimeSpan.FromMinutes(90) },
    };

    private static MyData Changed(MyData read, string change)
    {
        switch (change)
        {
            case "coins":
                read.IntDict![SaveKeys.TotalCoins]++;
                break;
            case "a bought flag":
                read.KupioneIntDict!["Bought"] = 0;
                break;
            case "a float's last bit":
                // One more in the bit pattern gives the next float above 0.7, some 0.00000006
                // away, which a comparison with a tolerance would miss.
                read.floatDict!["Volume"] = BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(0.7f) + 1);
                break;
            case "a stock slot":
                read.IntArrayDict![SaveKeys.DetalicznyItems][2] = 8;
                break;
            case "a time":
                read.TimeSpanDict!["Played"] += TimeSpan.FromTicks(1);
                break;
            // Serves "a flag in an array", and would also catch a new name in Changes that has no
            // case of its own.
            default:
                read.BoolArreyDict!["Seen"][1] = true;
                break;
        }

        return read;
    }
}
