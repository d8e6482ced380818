/*
 * Takes the word for a district from the language's own table and builds the expected label from
 * it, then compares that with what the game shows. The menu comes first, opened as after a won
 * run, so that its label can be read before and after the tally and a locked shop entry beside it.
 * A run in district 7 follows for the card.
 */
using static Velkori.Game.Tests.MenuSteps;

namespace Velkori.Game.Tests;

/// <summary>Every label that names a district, in every language: the menu's, the tally's, the shop's locks and the run's card.</summary>
public sealed class DistrictLabelTests
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryDistrictLabelIsWrittenTheSameWay(int language)
    {
        // Simplified Chinese encloses the number, as in 第6区, while the other languages put a space
        // between word and number.
        string word = TextTable.Of(language).Slots[TextSlot.District];
        string Named(int district) => language == Language.SimplifiedChinese ? $"{word}{district}区" : $"{word} {district}";

        using (var menu = AfterRun(earned: 0, distance: 150, won: 1, district: 6, () => Save.SaveInt(SaveKeys.WybranyJezyk, language)))
        {
            // Has to be read before the tally ends: the run began in district 6, and the one
            // district won moves the label on to 7.
            Assert.Equal(Named(6), IntManager.instance.DystryctLabel.Text);
            menu.Until(() => !IntManager.instance.IsTallying, seconds: 15);
            Assert.Equal(Named(7), IntManager.instance.DystryctLabel.Text);

            // The entry is chosen by its state, not by name; First throws if nothing in the shop
            // is locked.
            var locked = IntManager.instance.SklepTabsy.SelectMany(tab => tab.AllInChildren<ItemStore>()).First(entry => entry.IsLocked);
            Assert.Equal(Named(locked.ExpLewelTOUnlock), locked.LabelDostepneOd.Text);
        }

        using var run = Headless.Run(district: 7, prepare: () => Save.SaveInt(SaveKeys.WybranyJezyk, language));
        run.Step(2);
        // The run's card leaves out the leading word, so it shows the bare number, or 7区 in
        // simplified Chinese.
        string number = language == Language.SimplifiedChinese ? "7区" : "7";
        Assert.Equal(number, run.All<NumberDistr>().Single().nr.Text);
    }
}
