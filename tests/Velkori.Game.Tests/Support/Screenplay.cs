using System.Globalization;

namespace Velkori.Game.Tests;

/// <summary>Steps that the tests of the shell and of the services share.</summary>
internal static class Screenplay
{
    /// <summary>Writes the save of a player who has accepted the terms and seen the film and the tutorials.</summary>
    public static void Returning()
    {
        foreach (string key in new[] { SaveKeys.PierwszyRazWybJ, SaveKeys.CzyGrPieRaz, SaveKeys.Tut1, SaveKeys.Tut2, SaveKeys.Tut3new })
            Save.SaveBool(key, true);
    }

    /// <summary>Clicks the button that carries a component, as soon as a finger could reach it.</summary>
    public static void Click<T>(Headless game)
        where T : Component => Click(game, button => button.Node.Find<T>() is not null);

    public static void Click(Headless game, string name) => Click(game, button => button.Node.Name == name);

    public static void Press(Headless game, InputKey key)
    {
        Input.PostKey(key, down: true);
        Input.PostKey(key, down: false);
        game.Step();
    }

    public static bool Shows(Headless game, string? text) => game.All<Label>().Exists(label => label.Text == text);

    /// <summary>Drives a run from the menu, ends it with so many coins, and returns as the results page opens.</summary>
    public static void FinishRun(Headless game, int coins)
    {
        IntManager.instance.StartGameButton();
        game.Until(() => Master.instance.Exists() && game.Master.Player.Exists(), seconds: 3);
        game.Master.Coins += coins / 2;
        game.Master.Koniec();
        game.Until(() => Scenes.Current == SceneIndex.Menu, seconds: 3);
    }

    public static void InCulture(string name, Action test)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(name);
        try
        {
            test();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static void Click(Headless game, Predicate<Button> matches)
    {
        Button? Find() => game.All<Button>().Find(button => matches(button) && button.IsReachable);

        game.Until(() => Find() is not null, seconds: 10);
        new Hand().Tap(Find()!);
        game.Step();
    }
}
