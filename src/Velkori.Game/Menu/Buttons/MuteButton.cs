namespace Velkori.Game;

/// <summary>Switches a kind of sound off and on, and saves the choice.</summary>
public abstract class MuteButton(string saveKey) : MenuButton
{
    /// <summary>Strikes the button through while the sound is off.</summary>
    public required Node Zasklepka;

    protected abstract bool IsMuted { get; set; }

    public override void OnClick()
    {
        Zasklepka.Active = IsMuted = !IsMuted;
        Save.SaveBool(saveKey, IsMuted);
    }

    protected override void OnFirstFrame() => Zasklepka.Active = IsMuted;
}
