namespace Velkori.Content;

/// <summary>What the menu and the play scene have in common. A scene wakes in the order in which it is built.</summary>
public static class ShellObjects
{
    /// <summary>
    /// The save store, the sound player, the shell with its curtains and the video controller. They come first in a scene, as
    /// everything else reads saved values while it wakes.
    /// </summary>
    /// <param name="scene">The scene's root.</param>
    /// <param name="music">Plays from the start; the play scene's rules choose their own.</param>
    public static Org Shell(Node scene, SoundClip? music = null)
    {
        scene.Child("Save store").Add(new MyDataCR());

        var sound = scene.Child("Sound player");
        var source = sound.Add(new SoundSource { Clip = music, Loop = true, IgnoresListener = true, PlayOnEnable = music is not null });
        sound.Add(new AudioManager { MusicSource = source });

        var shell = scene.Child("Shell");
        var org = shell.Add(new Org
        {
            Zaslonki = Curtains.Build(shell),
            FontAng = Fonts.Latin,
            FontChinaSimp = Fonts.Simplified,
            FontChinaTrad = Fonts.Traditional,
        });

        SaveNoticeLook.Build(scene);
        scene.Child("Videos").Add(new MyIronSource());
        scene.Child("Reward dispatcher").Add(new MyDispacher());
        return org;
    }

    /// <summary>Its first frame chooses the vehicle and hands out what was bought, so it comes before the road's generator.</summary>
    public static void Inventory(Node scene) => scene.Child("Inventory").Add(new StoreManager());

    /// <summary>The menu's sign-ins and its consent flow.</summary>
    public static void SignIn(Node scene) =>
        scene.Child("Services").With(new MyGooglePlayS()).With(new GoogleSignInManager()).With(new GDPR_Script());
}
