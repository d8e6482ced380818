/*
 * Passes on the ape's animation events: the two attacks are started on KongSkrypt, so they run as
 * its routines, while StukMAchine shakes and clanks by distance itself.
 */
namespace Velkori.Game;

/// <summary>The events of the ape's animations.</summary>
public sealed class KongAnim : Component
{
    public KinkKong KongSkrypt = null!;

    public void StukMAchine()
    {
        View.Shake(MathF.Min(Falloff.Over(4, Node), 1), 1);
        Audio.Audio3FromString("mechanical_002", Pitch(), Falloff.Within(50, Node));
    }

    public void MordaArgh() => KongSkrypt.MordaArgh();

    public void FaceAtak() => KongSkrypt.Start(KongSkrypt.FireFaceE());

    public void ArmAtak() => KongSkrypt.Start(KongSkrypt.FireArmE());
}
