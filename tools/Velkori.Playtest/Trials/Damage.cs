namespace Velkori.Playtest;

/// <summary>The kinds of damage that <see cref="SaveMutations.Damage"/> does to a stream.</summary>
public enum Damage
{
    BitFlip,
    Truncation,
    Insertion,
    HugeLength,
    WrongRecordType,

    /// <summary>A part of the stream is followed by a part from elsewhere in it.</summary>
    Splice,
}
