namespace Velkori.Game;

/// <summary>The save record as the local file holds it: an [MS-NRBF] stream, with a seal after its end.</summary>
public static class SaveFormat
{
    /// <summary>
    /// A real record takes some 5 KB. Whatever a cloud copy may hold still fits, and every save copies the whole record more than once.
    /// </summary>
    public const int MostBytes = 1 << 20;

    private const string Library = "Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>What the store writes: the record, refused where its next read would refuse, lose or shorten any of it.</summary>
    /// <exception cref="InvalidDataException">Why.</exception>
    public static byte[] EncodeReadable(MyData data) => ReadBack.Proven(data, Encode, MostBytes, bytes => Decode(bytes, tells: false));

    /// <summary>The encoding that the store hands to its writer, which proves it (see <see cref="ReadBackOf"/>) before the write.</summary>
    /// <exception cref="InvalidDataException">The record has more pairs than a read takes.</exception>
    public static byte[] EncodeToProve(MyData data) => ReadBack.Refusing(data, Encode);

    /// <summary>The check that bytes encoded from the record, as it is now, read back as it.</summary>
    public static Action<byte[]> ReadBackOf(MyData data) => ReadBack.Check(data, MostBytes, bytes => Decode(bytes, tells: false));

    // Each save writes about as much as the one before; a stream that grows copies itself over and over.
    private static int lastLength;

    public static byte[] Encode(MyData data) => Remember(new NrbfWriter(Library, nameof(MyData), lastLength + (lastLength / 8))
        .Int(nameof(data.Kroki), data.Kroki)
        .Values(nameof(data.floatDict), data.floatDict)
        .Values(nameof(data.KupioneIntDict), data.KupioneIntDict)
        .Values(nameof(data.IntDict), data.IntDict)
        .Arrays(nameof(data.IntArrayDict), data.IntArrayDict)
        .Values(nameof(data.BoolDict), data.BoolDict)
        .Arrays(nameof(data.BoolArreyDict), data.BoolArreyDict)
        .Values(nameof(data.TimeSpanDict), data.TimeSpanDict)
        .Finish(Seal.Of));

    private static byte[] Remember(byte[] file)
    {
        lastLength = file.Length;
        return file;
    }

    /// <summary>Every value comes back within <see cref="SaveLimits"/>.</summary>
    /// <exception cref="InvalidDataException">The bytes are no save record.</exception>
    public static MyData Decode(byte[] bytes) => Decode(bytes, tells: true);

    /// <param name="bytes">The file.</param>
    /// <param name="tells">Logs what the read settles or leaves out; a read that only proves a write says nothing.</param>
    private static MyData Decode(byte[] bytes, bool tells) => NrbfReader.Read(Seal.Check(bytes), nameof(MyData), SaveLimits.MostPairs, record => SaveLimits.Bounded(new MyData
    {
        Kroki = record.Int(nameof(MyData.Kroki)),
        floatDict = record.Values<float>(nameof(MyData.floatDict)),
        KupioneIntDict = record.Values<int>(nameof(MyData.KupioneIntDict)),
        IntDict = record.Values<int>(nameof(MyData.IntDict)),
        IntArrayDict = record.Arrays<int>(nameof(MyData.IntArrayDict)),
        BoolDict = record.Values<bool>(nameof(MyData.BoolDict)),
        BoolArreyDict = record.Arrays<bool>(nameof(MyData.BoolArreyDict)),
        TimeSpanDict = record.Values<TimeSpan>(nameof(MyData.TimeSpanDict)),
    }, tells));
}
