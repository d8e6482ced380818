/*
 * Builds the giant ape boss. ApeFigure makes the nodes, and EnemyBoss takes its life and plate
 * pairs from them. KinkKong gets the muzzles and two animators: one on the hips, whose states
 * ApeMoves declares, and one on the head, whose moods are declared here. The figure has to come
 * first and KinkKong before KongAnim, because each later step points at what the earlier ones
 * made.
 */
namespace Velkori.Content;

/// <summary>The giant wind-up ape. Its origin is between its soles.</summary>
public static class Ape
{
    public static readonly Template Template = new("Malpa", root =>
    {
        var figure = new ApeFigure(root.Sorted(SortLayer.Enemies, 8));
        var health = root.Add(new EnemyBoss
        {
            Life = 12000,
            Nagroda = 300,
            MegaBoss = true,
            Malpa = true,
            MalpaObj = root,
            Ufo = figure.Torso.Child("Heart", 0.3f, 2),
            RodzajExplo = 1,
            MalpieCale = figure.Plates.Whole(),
            MalpieRozwalone = figure.Plates.Broken(),
        });
        var zone = new BossKollider { EnemyBossSkr = health, BombDamage = 300, Odlamki = true };
        // The zone hangs on the root, so it stays put while the torso leans. It spans x -1.6 to
        // 2.8 and y 0 to 8, from the soles up.
        health.CZesci = [root.Child("Zone", 0.6f, 4).HitZone(Layers.BossZone, zone, 4.4f, 8)];

        var (body, face) = (figure.Hips.Add(new Animator()), figure.Head.Add(new Animator()));
        var ape = root.Add(new KinkKong
        {
            Szyja = figure.Neck,
            Anim = body,
            AnimMorda = face,
            Kula = EnemyShots.Bullet,
            EnemyBossSkr = health,
            GubReka = figure.ArmMuzzles,
            GunFace = figure.FaceMuzzles,
        });
        new ApeMoves(figure, body, figure.Hips.Add(new KongAnim { KongSkrypt = ape })).Declare();
        DeclareMoods(figure, face);
    });

    /// <summary>
    /// Moods move the skull, jaw, brow and mouth gun but leave Head alone, because the body's fire
    /// attack turns Head at the same time. Each one-shot ends its keys at 0, so Idle takes over
    /// without a jump.
    /// </summary>
    private static void DeclareMoods(ApeFigure ape, Animator face)
    {
        face.Loop("Idle", 1.8f).Angle(ape.Jaw, 0, -5).Y(ape.Brow, 0, 0.05f);
        face.Once("Morda", 1.4f).Angle(ape.Jaw, 0, -34, -28, -36, -28, 0).Angle(ape.Skull, 0, 14, 10, 15, 10, 0)
            .Y(ape.Brow, 0, -0.12f, -0.12f, 0).Then("Idle");
        face.Once("Atak", 2.6f).Angle(ape.Jaw, (0, 0), (0.2f, -32), (2.3f, -32), (2.6f, 0))
            .X(ape.MouthGun, (0, 0), (0.3f, 0.8f), (2.3f, 0.8f), (2.6f, 0)).Y(ape.Brow, 0, -0.14f, -0.14f, 0).Then("Idle");
        face.Once("Smiech", 1.2f).Angle(ape.Jaw, 0, -22, -4, -22, -4, -22, -4, -22, 0).Angle(ape.Skull, 0, 12, 12, 0)
            .Y(ape.Brow, 0, 0.16f, 0.16f, 0).Then("Idle");
    }
}
