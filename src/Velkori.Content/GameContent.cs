namespace Velkori.Content;

/// <summary>Tells a freshly started engine of the game's scenes, resources and collision rules.</summary>
public static class GameContent
{
    public static void Install()
    {
        CollisionRules.Install();
        foreach (var clip in Sfx.All)
            Resources.Add(clip.Name, clip);
        Scenes.Register(MenuScene.Template, PlayScene.Template, IntroScene.Template);
        IntroScene.Register();
        RunDisplay.Register();
        World.Register();
        PlayerVehicles.Register();
        RoadCast.Register();
        BaseContent.Register();
    }
}
