namespace Velkori.Content;

/// <summary>The scene of a run.</summary>
public static class PlayScene
{
    public static readonly Template Template = new("Play", root => root.Child("Camera").Add(new Camera()));
}
