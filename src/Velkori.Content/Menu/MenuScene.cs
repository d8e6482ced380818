namespace Velkori.Content;

/// <summary>The menu: title, results, shop and settings.</summary>
public static class MenuScene
{
    public static readonly Template Template = new("Menu", root => Scenes.Load(SceneIndex.Play));
}
