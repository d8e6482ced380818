namespace Velkori.Game;

/// <summary>The fire button. It is there only while the player drives a car that has a gun.</summary>
public sealed class ButonFire : Component
{
    public required Node Button;

    private CarControler? inspected;
    private bool hasGun;

    public void OnClick() => Run.isFire();

    protected override void OnFrame()
    {
        if (Car.Exists() && Car != inspected)
        {
            inspected = Car;
            hasGun = Car.Node.FindInChildren<GunControler>() is not null;
        }

        Button.Active = hasGun && Run.JestemSamochodem;
    }
}
