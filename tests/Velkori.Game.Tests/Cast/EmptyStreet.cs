namespace Velkori.Game.Tests;

/// <summary>A run with nothing on the street but the car and what a test stands there.</summary>
internal static class EmptyStreet
{
    public static Headless Start()
    {
        var game = Headless.Run();
        LewelSpawn.instance.PozSrodek.X = float.MaxValue;
        Pools.Road.ReturnAll();
        game.Wait(1.5f);
        return game;
    }

    public static Node Stand(this Headless game, Template template, float ahead, float above = 0) =>
        Pools.Road.Spawn(template, new Vector2(game.Master.Player.X + ahead, World.StreetLevel + above));
}
