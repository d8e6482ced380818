namespace Velkori.Game;

/// <summary>The fire button. It is there only while the car has a gun.</summary>
public sealed class ButonFire : Component
{
    public required Node Button;

    private CarControler? inspected;

    public void OnClick() => Run.isFire();

    protected override void OnFrame()
    {
        if (Car.Exists() && Car != inspected)
            Button.Active = (inspected = Car).Node.FindInChildren<GunControler>() is not null;
    }
}
