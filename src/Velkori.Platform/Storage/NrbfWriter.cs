/*
 * Builds the whole stream in memory, in two phases. The adding methods only collect members, each
 * with delegates that write its type and its value; the bytes appear when Finish runs them. The
 * root object goes first, with references in place of its dictionaries. Each reference queues the
 * object it points to, and Finish drains that queue, which grows as dictionaries queue their
 * comparer, pairs and arrays. A class is described in full only at its first object, so later
 * objects of it must write the same members in the same order.
 */
using System.Runtime.InteropServices;

namespace Velkori.Platform;

/// <summary>Writes an object of whole numbers and string-keyed dictionaries as an [MS-NRBF] stream. Add its members in order.</summary>
/// <param name="library">The name of the library of the root object's class.</param>
/// <param name="className">The root object's class.</param>
/// <param name="capacity">About as many bytes as the stream will take, so that it is not copied as it grows.</param>
public sealed class NrbfWriter(string library, string className, int capacity = 0)
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaderId = -1;
    private const string Generics = "System.Collections.Generic.";
    private const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const string StringArgument = $"[System.String, {CoreLibrary}]";
    private const string ComparerClass = $"{Generics}GenericEqualityComparer`1[{StringArgument}]";

    private readonly BinaryWriter output = new(new MemoryStream(capacity));
    private readonly List<Member> members = [];
    private readonly Queue<Action> referredTo = [];
    /// <summary>
    /// From a class name to the id of the object that carried its description, which later objects
    /// of the class name instead of repeating it.
    /// </summary>
    private readonly Dictionary<string, int> described = [];
    /// <summary>
    /// The last id given, so the first after the root and the library is 3. Pairs negate the same
    /// counter, so no number serves twice, whatever its sign.
    /// </summary>
    private int lastId = LibraryId;

    private enum Record : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
    }

    private enum Kind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        PrimitiveArray = 7,
    }

    /// <summary>
    /// The names must be those of the .NET types, since PrimitiveOf finds a value by parsing the
    /// type's name.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Int32 = 8,
        Single = 11,
        TimeSpan = 12,
    }

    public NrbfWriter Int(string name, int value)
    {
        members.Add(PrimitiveMember(name, value));
        return this;
    }

    /// <summary>A dictionary of primitive values.</summary>
    public NrbfWriter Values<T>(string name, Dictionary<string, T>? dictionary)
        where T : unmanaged => AddDictionary(name, dictionary, Kind.Primitive, WritePrimitiveType<T>, value => WriteRaw([value]));

    /// <summary>A dictionary of primitive arrays.</summary>
    public NrbfWriter Arrays<T>(string name, Dictionary<string, T[]>? dictionary)
        where T : unmanaged => AddDictionary(name, dictionary, Kind.PrimitiveArray, WritePrimitiveType<T>, array => Refer(id => WriteArray(id, array)));

    /// <summary>Writes the stream, and after its end what the trailer makes of it. A writer serves once.</summary>
    public byte[] Finish(Func<ReadOnlySpan<byte>, byte[]>? trailer = null)
    {
        const int majorVersion = 1;
        const int minorVersion = 0;
        Begin(Record.Header, RootId, NoHeaderId, majorVersion, minorVersion);
        Begin(Record.Library, LibraryId);
        output.Write(library);
        WriteObject(RootId, className, members);
        // A loop until empty, since writing a dictionary queues further objects.
        while (referredTo.TryDequeue(out var write))
            write();

        Begin(Record.End);
        var stream = (MemoryStream)output.BaseStream;
        // The trailer sees everything up to and including the end record, in the stream's own
        // buffer; its array is complete before the write can make that buffer grow.
        if (trailer is not null)
            output.Write(trailer(stream.GetBuffer().AsSpan(0, (int)stream.Length)));

        return stream.ToArray();
    }

    /// <summary>
    /// For int the name is "Int32", which gives 8. A type not listed throws, but only once Finish
    /// writes the type, not when the member is added.
    /// </summary>
    private static Primitive PrimitiveOf<T>() => Enum.Parse<Primitive>(typeof(T).Name);

    private NrbfWriter AddDictionary<T>(string name, Dictionary<string, T>? dictionary, Kind kind, Action writeType, Action<T> writeValue)
    {
        string arguments = $"`2[{StringArgument},[{typeof(T).FullName}, {CoreLibrary}]]";
        string type = $"{Generics}Dictionary{arguments}";
        string pairType = $"{Generics}KeyValuePair{arguments}";
        // The dictionary is read when Finish writes it, so changes made until then go into the
        // stream. A null one becomes a null record; an empty one is still an object, with an array
        // of no pairs.
        members.Add(ObjectMember(name, type, dictionary is null ? null : id => WriteObject(id, type, MembersOf(dictionary))));
        return this;

        List<Member> MembersOf(Dictionary<string, T> pairs) =>
        [
            PrimitiveMember("Version", pairs.Count),
            ObjectMember("Comparer", ComparerClass, id => WriteObject(id, ComparerClass, [])),
            PrimitiveMember("HashSize", pairs.Count),
            ObjectMember("KeyValuePairs", pairType + "[]", id => WritePairs(id, pairType, pairs, ValueMember, writeValue)),
        ];

        Member ValueMember(T value) => new("value", kind, writeType, () => writeValue(value));
    }

    private void WritePairs<T>(int id, string pairType, Dictionary<string, T> pairs, Func<T, Member> valueMember, Action<T> writeValue)
    {
        const byte singleDimension = 0;
        const int rank = 1;
        Begin(Record.Array, id);
        output.Write(singleDimension);
        output.Write(rank);
        output.Write(pairs.Count);
        output.Write((byte)Kind.SystemClass);
        output.Write(pairType);

        // Structures lie in line, under negative ids that nothing refers to. After the first, a pair is written as it goes, since a
        // record may hold thousands.
        foreach (var (key, value) in pairs)
        {
            if (!described.TryGetValue(pairType, out int metadataId))
            {
                // The id is taken before the key's: if the array has id 5 and is the last given,
                // the first pair is -6 and its key 7, the next pair -8 and its key 9.
                WriteObject(-++lastId, pairType, [StringMember("key", key), valueMember(value)]);
                continue;
            }

            // No member list guards this short form: key, then value, must match the order in the
            // description above.
            Begin(Record.ClassWithId, -++lastId, metadataId);
            WriteString(key);
            writeValue(value);
        }
    }

    private void WriteObject(int id, string type, List<Member> parts)
    {
        // A second dictionary with the same value type lands in the other branch, and gives only
        // its id and that of the first.
        if (described.TryAdd(type, id))
            Describe(id, type, parts);
        else
            Begin(Record.ClassWithId, id, described[type]);

        parts.ForEach(part => part.WriteValue());
    }

    private void Describe(int id, string type, List<Member> parts)
    {
        // Only the root belongs to the named library, so its record alone ends with the library's
        // id. Names, kinds and type details go out as three separate runs, not member by member.
        Begin(id == RootId ? Record.Class : Record.SystemClass, id);
        output.Write(type);
        output.Write(parts.Count);
        parts.ForEach(part => output.Write(part.Name));
        parts.ForEach(part => output.Write((byte)part.Kind));
        parts.ForEach(part => part.WriteType?.Invoke());
        if (id == RootId)
            output.Write(LibraryId);
    }

    private Member PrimitiveMember<T>(string name, T value)
        where T : unmanaged => new(name, Kind.Primitive, WritePrimitiveType<T>, () => WriteRaw([value]));

    private Member StringMember(string name, string value) => new(name, Kind.String, null, () => WriteString(value));

    private void WriteString(string value)
    {
        Begin(Record.String, ++lastId);
        output.Write(value);
    }

    private void WriteArray<T>(int id, T[] array)
        where T : unmanaged
    {
        Begin(Record.PrimitiveArray, id, array.Length);
        WritePrimitiveType<T>();
        WriteRaw<T>(array);
    }

    private Member ObjectMember(string name, string type, Action<int>? write) =>
        new(name, Kind.SystemClass, () => output.Write(type), write is null ? () => Begin(Record.Null) : () => Refer(write));

    /// <summary>
    /// Takes the id now and writes the object later under that same id, so that the reference can
    /// precede what it points to.
    /// </summary>
    private void Refer(Action<int> write)
    {
        int id = ++lastId;
        Begin(Record.Reference, id);
        referredTo.Enqueue(() => write(id));
    }

    private void WritePrimitiveType<T>() => output.Write((byte)PrimitiveOf<T>());

    // The format is little-endian, as is every machine that the game runs on.
    private void WriteRaw<T>(ReadOnlySpan<T> values)
        where T : unmanaged => output.Write(MemoryMarshal.AsBytes(values));

    /// <summary>
    /// One byte for the record, then four for each field: the header takes 17, the end record 1.
    /// </summary>
    private void Begin(Record record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        WriteRaw(fields);
    }

    /// <summary>
    /// WriteType is null where the kind says enough, as for strings. WriteValue runs for each
    /// object, WriteType only where its class is described.
    /// </summary>
    private sealed record Member(string Name, Kind Kind, Action? WriteType, Action WriteValue);
}
