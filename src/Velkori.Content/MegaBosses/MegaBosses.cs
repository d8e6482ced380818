namespace Velkori.Content;

/// <summary>The large enemies of a mega-boss wave, by the paths under which the wave loads them.</summary>
public static class MegaBosses
{
    /// <summary>The great ship, the transport, the mech and the ape.</summary>
    public static readonly string[] Paths = ["Bossy/MegaBoss", "Bossy/Transporter", "Bossy/Mech", "Bossy/Malpa"];

    public static void Register()
    {
        foreach (var (path, template) in Paths.Zip([GreatShip.Template, Transport.Template, Mech.Template, Ape.Template]))
            Resources.Add(path, template);
        Resources.Add("MBOdRobo", BossWrecks.Gear);
    }
}
