/*
 * Fills the slots of a run's Master with the effect templates and sound clips that the run draws
 * on. PlayScene calls Fill once the Master exists and before World, Soldiers and the other
 * builders are called. The two passes are independent of each other and do nothing but assign.
 */
namespace Velkori.Content;

/// <summary>The effects and sounds that the rules of a run take from its controller.</summary>
internal static class RunRegistry
{
    public static void Fill(Master run)
    {
        FillEffects(run);
        FillSounds(run);
    }

    private static void FillEffects(Master run)
    {
        // The blast is split over two slots: Bomba holds the trigger that does the damage,
        // PartikleBomba the fireball, which is only particles. Swapping them would leave
        // explosions that look right and hurt nobody.
        run.Bomba = Effects.Blast;
        run.PartikleBomba = Effects.Fireball;
        run.PartikleDymPuff = Effects.Smoke;
        run.wDol = Effects.Shockwave;
        run.PartikleKrew = Effects.Goo;
        run.PartikleBigKrew = Effects.GooBurst;
        run.Particle_Blyskawica = Effects.Lightning;
        run.PartikleAura = Effects.Aura;
        run.Rip = Effects.Gravestone;
        run.SkrawiPArtikle = Debris.Bricks;
        run.PartikleOdlamki = Debris.Shards;
        // This slot takes the whole array, in the order lump, slab, brick, plank.
        run.Skrawki = Debris.Rubble;
        run.OdlMetalu = Debris.Scrap;
        run.CoinParticle = Rewards.CoinSparkle;
        run.Coin20 = Rewards.Purse;
        run.BombaFire = EnemyShots.FireBomb;
        run.FirePref = EnemyShots.FirePatch;
        run.AirStike = AirRaid.Plane;
        run.StikeRocket = AirRaid.Rocket;
    }

    private static void FillSounds(Master run)
    {
        run.Audio_Danke_Facet = Sfx.ThanksMan;
        run.Audio_Danke_Babka = Sfx.ThanksWoman;
        run.Audio_Coin = Sfx.Coin;
        run.Audio_Success = Sfx.Success;
        run.Audio_Zebrane = Sfx.PickUp;
        run.Audio_Explo = Sfx.Explosion;
        run.Audio_BloodHit = Sfx.GooHit;
        run.Audio_Crash = Sfx.Crash;
        // Audio_Hit1 is the single punch, unlike the similarly named Audio_Hit below, which holds
        // the three smashes.
        run.Audio_Hit1 = Sfx.Punch;
        run.Audio_Break = Sfx.Break;
        run.Audio_GlassBreak = Sfx.GlassBreak;
        run.Audio_MetalCrash1 = Sfx.MetalCrash;
        run.Audio_Metal = Sfx.Metal;
        run.Audio_WhipDown = Sfx.WhipDown;
        run.Audio_Boost1 = Sfx.Boost;
        run.Gun_Machine = Sfx.GunMachine;
        run.Gun_Ricoszet = Sfx.Ricochet;
        run.Audio_Ricoshet2 = Sfx.RicochetFar;
        run.Gun_Bow = Sfx.GunPop;
        run.Gun_Short_Burst = Sfx.GunBurst;
        run.Audio_GunReload = Sfx.GunReload;
        run.Audio_DoorClode = Sfx.DoorClose;
        run.Audio_Nutka = Sfx.Jingle;
        run.Audio_POP = Sfx.Pop;
        // From here on the slots take arrays of variants instead of one clip.
        run.Audio_Oberwal = [Sfx.Hurt1, Sfx.Hurt2, Sfx.Hurt3];
        run.Audio_Hit = [Sfx.Smash1, Sfx.Smash2, Sfx.Smash3];
        run.Audio_Odlamki = [Sfx.Rubble1, Sfx.Rubble2, Sfx.Rubble3];
        run.Audio_Ryki = [Sfx.RoarLong, Sfx.RoarOpen, Sfx.RoarSnap, Sfx.RoarGrunt, Sfx.Burp, Sfx.Chew];
    }
}
