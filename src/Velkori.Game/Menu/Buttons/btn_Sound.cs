namespace Velkori.Game;

/// <summary>The switch of the sound effects.</summary>
public sealed class btn_Sound() : MuteButton(SaveKeys.WylaczonySound)
{
    protected override bool IsMuted { get => Org.instance.WylaczonySound; set => Org.instance.WylaczonySound = value; }
}
