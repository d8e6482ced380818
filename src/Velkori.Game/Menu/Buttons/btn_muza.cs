namespace Velkori.Game;

/// <summary>The switch of the music.</summary>
public sealed class btn_muza() : MuteButton(SaveKeys.WylMuze)
{
    protected override bool IsMuted { get => Org.instance.WylMuze; set => Org.instance.WylMuze = value; }
}
