namespace Velkori.Game.Tests;

public sealed class MissionBubbleWidthTests
{
    /// <summary>The widest a bubble's body is, in interface pixels, whatever its words.</summary>
    private const float Widest = 176 * 0.96f;

    /// <summary>Four letters a line leave a bubble this much narrower than the same bubble in English, at the least.</summary>
    private const float ChineseShare = 0.8f;

    /// <summary>
    /// The same bubbles are shown in English, then in each language in turn: each is as wide as its words, which fit their boxes and
    /// the cream inside the outline, and never wider than in English by more than its widest.
    /// </summary>
    [Fact]
    public void ABubbleIsAsWideAsItsWordsInEveryLanguage()
    {
        using var raid = new Raid().Alone();
        CameraT.instance.IsEnabled = false;
        raid.Post(ahead: -3, life: 100).Key = true;
        raid.Game.Wait(1);
        var shown = raid.Game.All<UIBazaTut>().Where(marker => marker.Kont.Active).ToList();
        Assert.True(shown.Count >= 3, $"Only {shown.Count} bubbles show.");
        var english = shown.ToDictionary(marker => marker, marker => marker.Size.X);

        foreach (int language in new[] { Language.SimplifiedChinese, Language.German, Language.French, Language.Spanish, Language.Polish, Language.TraditionalChinese, Language.English })
        {
            Org.instance.SetupLenguage(language);
            raid.Game.Step(2);
            foreach (var marker in shown)
            {
                string words = string.Join(" / ", marker.Lines.Select(line => line.Text));
                Assert.InRange(marker.Size.X, 1, Widest + 0.01f);
                float cream = marker.Slabs[^1].Size!.Value.X * marker.Body.LocalScale.X;
                foreach (var line in marker.Lines)
                {
                    Assert.False(line.Overflows, $"\"{line.Text}\" overflows its box in language {language}.");
                    Assert.True(line.TextSize.X <= line.Box.X && line.Box.X * marker.Body.LocalScale.X < cream, $"\"{line.Text}\" reaches the edge of \"{words}\" in language {language}.");
                }

                if (language is Language.SimplifiedChinese or Language.TraditionalChinese)
                    Assert.True(marker.Size.X < ChineseShare * english[marker], $"\"{words}\" is {marker.Size.X:0} wide, in English {english[marker]:0}.");
                if (language == Language.English)
                    Assert.Equal(english[marker], marker.Size.X);
            }
        }
    }
}
