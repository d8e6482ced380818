namespace Velkori.Game;

/// <summary>Receives the animation events of the hero's figure, on foot or at the wheel, and flashes it when he is hit.</summary>
public sealed class AnimPrzakaznik : Component
{
    public PlayerClass? PlayerSkr;

    /// <summary>What the flash shows, and what it hides.</summary>
    public Node[] AddElement = [], WylaczElem = [];

    public void SpamujBohatera() => Run.Start(Run.SpamujPrzySamoch());

    public void Fire(int weapon)
    {
        if (PlayerSkr?.RodzajBroni == weapon)
            PlayerSkr.Fire(weapon);
    }

    public void Fire6b()
    {
        if (PlayerSkr?.RodzajBroni == PlayerClass.DualGuns)
            PlayerSkr.Fire6b();
    }

    public void SoundReload()
    {
        if (PlayerSkr?.RodzajBroni == PlayerClass.Shotgun)
            Audio.Audio2S(Run.Audio_GunReload, 1, 1);
    }

    protected override void OnEnable()
    {
        Show(false);
        Master.getHit += OnHit;
    }

    protected override void OnDisable() => Master.getHit -= OnHit;

    private void OnHit() => Start(Flash());

    private void Show(bool flashing)
    {
        AddElement.SetActive(flashing);
        WylaczElem.SetActive(!flashing);
    }

    private Routine Flash()
    {
        for (int blink = 0; blink < 3; blink++)
        {
            Show(true);
            yield return Wait.Seconds(0.05f);
            Show(false);
            yield return Wait.Seconds(0.02f);
        }
    }
}
