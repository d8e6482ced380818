/*
 * Checks the parts around the play itself: languages and fonts, curtains, sound, the arrays in the
 * save record, what a run starts with, achievements and random draws. Each test starts its own
 * headless game, often after a prepare step has written saved values, then changes state through
 * the game's singletons. Results are read back from those objects, from Sound.Commands or from the
 * saved data, so the tests share no state of their own.
 */
using static Velkori.Game.Tests.Screenplay;

namespace Velkori.Game.Tests;

public sealed class ShellTests
{
    /// <summary>
    /// Looked up at each use and not kept, so a test that loads another scene reaches the instance
    /// that is current then.
    /// </summary>
    private static StoreManager Inventory => StoreManager.instance;

    [Fact]
    public void LabelsFollowTheLanguageWithoutBlinking() => InCulture("tr-TR", () =>
    {
        using var game = Headless.Menu(prepare: Returning);
        var label = Canvas.Under(Org.instance.Node).Node.Child("Hidden").Hidden().Text(TextSlot.LikeQuestion, 20, 0).Capitals();
        label.Node.Parent!.Active = true;
        Assert.Equal(("DO YOU LIKE THIS GAME?", Fonts.Latin, true), (label.Text, label.Font, label.Outlined));

        Org.instance.SetupLenguage(Language.SimplifiedChinese);
        Assert.Equal(("你喜欢这款游戏吗？", Fonts.Simplified, false, true), (label.Text, label.Font, label.Outlined, label.IsRunning));
        Assert.Equal("第7区", Org.instance.DistrictText(7));

        Org.instance.SetupLenguage(Language.Polish);
        Assert.Equal(("OBSZAR 7", Language.Polish), (Org.instance.DistrictText(7), Load.LoadInt(SaveKeys.WybranyJezyk)));
        Assert.DoesNotContain(Fonts.Simplified.Name, Atlases.Wanted);
    });

    [Fact]
    public void AnUnknownSavedLanguageReadsAsEnglish()
    {
        using var game = Headless.Menu(prepare: () =>
        {
            Returning();
            Save.SaveInt(SaveKeys.WybranyJezyk, 99);
        });
        Assert.Equal(("DISTRICT 0", Fonts.Latin), (IntManager.instance.DystryctLabel.Text, Org.instance.WybranyFont));
    }

    [Fact]
    public void CurtainsThatCloseWhileOpeningStayClosed()
    {
        using var game = Headless.Menu(prepare: Returning);
        // Closes the curtains while they are still opening. The longer wait that follows gives an
        // opening that was not cancelled time to move or hide them.
        game.Wait(0.4f);
        Org.instance.ZaslonkiOn();
        game.Wait(1.5f);
        Assert.Equal((true, -10, 10), (Org.instance.Zaslonki[0].Active, Org.instance.Zaslonki[1].LocalY, Org.instance.Zaslonki[2].LocalY));
    }

    [Theory]
    [InlineData(false, false, 0.4f, 1)]
    [InlineData(true, false, 0, 1)]
    [InlineData(false, true, 0.4f, 0)]
    public void EachAudioSwitchSilencesOnlyItsOwn(bool musicOff, bool soundsOff, float music, float sounds)
    {
        using var game = Headless.Menu(prepare: Returning);
        (Org.instance.WylMuze, Org.instance.WylaczonySound) = (musicOff, soundsOff);
        AudioManager.instance.MusicSource.Play();
        // The last argument is the volume: 25 is far out of range and comes out as 1.
        AudioManager.instance.Audio2S(Sfx.Cash, 1, 25);
        game.Step();

        // A silenced clip keeps its command, with volume 0; Single would throw if it were missing.
        Assert.Equal(music, Sound.Commands.Single(command => command.Clip == Sfx.Menu).Volume);
        Assert.Equal(sounds, Sound.Commands.Single(command => command.Clip == Sfx.Cash).Volume);
    }

    [Fact]
    public void ABankPlaysThreeSoundsAtOnceAndRefusesWhatIsNotANumber()
    {
        using var game = Headless.Menu(prepare: Returning);
        foreach (var clip in new[] { Sfx.Cash, Sfx.Coin, Sfx.Chime })
            AudioManager.instance.Audio2S(clip, 1, 0.5f);

        // The bank is full, so the fourth sound takes the place of the oldest, Cash. NaN and
        // infinity do not get through: Pop plays with the pitch 1 and volume 0.5 of the earlier
        // calls.
        AudioManager.instance.Audio2S(Sfx.Pop, float.NaN, float.PositiveInfinity);
        game.Step();
        var played = Sound.Commands.Where(command => !command.Loop).ToList();
        Assert.Equivalent(new[] { Sfx.Pop.Name, Sfx.Coin.Name, Sfx.Chime.Name }, played.Select(command => command.Clip.Name), strict: true);
        Assert.All(played, command => Assert.Equal((0.5f, 1f), (command.Volume, command.Pitch)));
    }

    [Fact]
    public void ShortAndMissingArraysArePaddedInTheRecord()
    {
        using var game = Headless.Menu(prepare: () =>
        {
            Save.SaveIntArray(SaveKeys.EquipItems, [1, 2]);
            Save.SaveBoolArray(SaveKeys.AchivZdobyte, [false, true]);
        });

        MyDataCR.instance.WaitForSaves();
        var saved = SaveFormat.Decode(File.ReadAllBytes(game.DataFolder + MyDataCR.SciezkaDoXml));
        // Two saved values and 38 defaults make 40 slots. The record holds six arrays of that
        // length, though only two were saved.
        Assert.Equal([1, 2, .. new int[38]], saved.IntArrayDict![SaveKeys.EquipItems]);
        Assert.Equal([false, true, .. new bool[38]], saved.BoolArreyDict![SaveKeys.AchivZdobyte]);
        var arrays = saved.IntArrayDict.Values.Concat<Array>(saved.BoolArreyDict.Values);
        Assert.Equal([40, 40, 40, 40, 40, 40], arrays.Select(array => array.Length));
    }

    /// <summary>
    /// The equipped item sits at index equipped, after that many zeros. In the last row the jet
    /// wins over the equipped tank, which then brings no shells.
    /// </summary>
    [Theory]
    [InlineData(EquipSlot.Bulldozer, false, VehicleId.Bulldozer, 0)]
    [InlineData(EquipSlot.Tank, false, VehicleId.Tank, 20)]
    [InlineData(EquipSlot.Tank, true, VehicleId.Jet, 0)]
    public void TheRunStartsWithWhatWasBought(int equipped, bool jet, int vehicle, int shells)
    {
        using var game = Headless.Run(prepare: () =>
        {
            Save.SaveIntArray(SaveKeys.EquipItems, [.. new int[equipped], EquipState.Equipped]);
            Save.SaveBoolArray(SaveKeys.SingleUseIrems, [true, true, true, false, jet]);
            Save.SaveIntArray(SaveKeys.DetalicznyItems, [3]);
        });

        Assert.Equal((vehicle, jet ? 1 : 0), (LewelSpawn.instance.WybranyCarPlayer, Load.LoadInt(SaveKeys.PrivateJet)));
        Assert.Equal([1, shells], HolderUtitles.instance.IleTegoMam[..2]);
        Assert.Equal((3, game.Master.NitroAmount), (HolderUtit_Baza.instance.IleTegoMam[UtilityId.Grenade], game.Master.Nitro));
        // Starting the run uses up entries 1 and 2, while entry 0 stays.
        Assert.Equal([true, false, false], Load.LoadBoolArray(SaveKeys.SingleUseIrems)![..3]);
    }

    /// <summary>
    /// The thresholds lie between the two settings: 150 with 3 earns nothing new, 151 with 2 earns
    /// two more achievements. No step follows the second setting, so the change itself unlocks
    /// them. Earned reads the saved flags in slot order, not in the order of earning.
    /// </summary>
    [Fact]
    public void CountersUnlockAtTheirThresholdAndOnlyInARun()
    {
        using var game = Headless.Menu(prepare: () =>
        {
            Returning();
            Save.SaveInt(SaveKeys.HARVESTTIME, 12);
        });
        Inventory.DUALKill = 500;
        Assert.Empty(Earned());

        Scenes.Load(SceneIndex.Play);
        game.Step(5);
        (Inventory.DUALKill, Inventory.IlZabWrogow) = (150, 3);
        Assert.Equal([Achievement.HarvestTime], Earned());
        Assert.True(Shows(game, "HARVEST TIME"));

        (Inventory.DUALKill, Inventory.IlZabWrogow) = (151, 2);
        Assert.Equal([Achievement.ChildsPlay, Achievement.MovieScene, Achievement.HarvestTime], Earned());

        static IEnumerable<int> Earned() =>
            Enumerable.Range(0, StoreManager.Slots).Where(i => Load.LoadBoolArray(SaveKeys.AchivZdobyte)![i]);
    }

    [Fact]
    public void LotsFollowTheirWeights()
    {
        using var game = Headless.Menu();
        // The weight 99 has no letter and is ignored, so a holds 1 share of 4, about 1000 of 4000
        // draws; were it counted, a would come up about 39 times. With no weight above zero the
        // first letter is returned.
        var draws = Enumerable.Range(0, 4000).Select(_ => ExtRandom.WeightedChoice<char>("abc", [1, 0, 3, 99])).ToLookup(letter => letter);
        Assert.InRange(draws['a'].Count(), 900, 1100);
        Assert.Empty(draws['b']);
        Assert.Equal('a', ExtRandom.WeightedChoice<char>("abc", [0, 0, 0]));

        int[] ordered = [.. Enumerable.Range(0, 20)];
        int[] shuffled = ExtRandom.Shuffle(ordered);
        // Shuffle has to return a new array: shuffled in place, both names would hold the same
        // array and this would fail.
        Assert.NotEqual(ordered, shuffled);
        Assert.Equal(ordered, shuffled.Order());
    }
}
