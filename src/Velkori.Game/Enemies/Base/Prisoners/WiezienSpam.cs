namespace Velkori.Game;

/// <summary>Puts a prisoner, in any posture, beside a piece of furniture.</summary>
public sealed class WiezienSpam : Component
{
    public required Node SpamWiez, SpamMebel;

    protected override void OnSpawn()
    {
        Pools.Base.Spawn(ExtRandom.Choice(Road.Wiezniowie), new Pose(SpamWiez.Position, Dice.Whole(-90, 89)));
        Pools.Base.Spawn(ExtRandom.Choice(Road.MebleWiezien), SpamMebel.Position);
    }
}
