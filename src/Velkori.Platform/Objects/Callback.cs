namespace Velkori.Platform;

/// <summary>The callbacks that mark a change in a component's life.</summary>
internal enum Callback
{
    Wake,
    Enable,
    FirstFrame,
    Disable,
    Destroy,
    Spawn,
    Return,
    Visibility,
}
