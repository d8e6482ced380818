namespace Velkori.Platform;

/// <summary>The properties of a node that can be keyed.</summary>
internal enum ChannelKind
{
    X,
    Y,
    Angle,
    ScaleX,
    ScaleY,
    Alpha,
    Shown,
}
