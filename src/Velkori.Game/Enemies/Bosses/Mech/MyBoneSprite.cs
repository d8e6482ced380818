namespace Velkori.Game;

/// <summary>Keeps four sprites on the upper and middle joints of two limbs.</summary>
public sealed class MyBoneSprite : Component
{
    public required TwoBoneIk[] IKHandle;
    public required Node[] JoindSprite;

    protected override void OnLateFrame()
    {
        for (int limb = 0; limb < IKHandle.Length; limb++)
            (JoindSprite[2 * limb].Pose, JoindSprite[2 * limb + 1].Pose) = (IKHandle[limb].Top.Pose, IKHandle[limb].Middle.Pose);
    }
}
