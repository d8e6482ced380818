/*
 * Checks what the engine hands on for output: sorted sprite batches, points on a belt, the size of
 * fitted text and sound commands. Each test builds its objects from plain values, with sprites 100
 * wide and glyphs 10 wide, so that the expected numbers can be worked out by hand.
 */
namespace Velkori.Platform.Tests;

public class OutputTests : EngineTest
{
    [Fact]
    public void ThePictureIsSortedAndLeavesOutWhatIsHiddenOrOffScreen()
    {
        Create(root =>
        {
            root.Child("Camera").Add(new Camera());
            Canvas.Under(root).Node.Image(Square("display"));
            var figure = root.Child("Figure").Sorted(SortLayer.Player);
            figure.Sprite(Square("head"));
            // The lower order puts the cape behind the head although it is added later.
            figure.Sprite(Square("cape")).Sorted(-1);
            root.Sprite(Square("house"));
            root.Sprite(Square("hidden")).Hidden();
            root.Sprite(Square("far"), 20, 0);
        });
        var list = new DrawList();
        list.Capture();

        Assert.Equal(["house", "cape", "head", "display"], list.Batches.ToArray().Select(batch => batch.Page!.Atlas));
        // The camera shows the sprite's half size of 50 as 36 pixels, while the canvas sprite
        // below keeps its 50. With four vertices a sprite, the fourth one starts at index 12.
        AssertNear(new Vector2(640 - 36, 360 + 36), list.Vertices[0].Position);
        AssertNear(new Vector2(640 - 50, 360 + 50), list.Vertices[12].Position);
    }

    // A loop 4 long and 2 high round (0, 1): straights of 2, ends of radius 1, so 4 + 2 pi all round.
    [Theory]
    [InlineData(0, -1, 2, 1, 0)]
    [InlineData(2, 1, 2, 1, 0)]
    [InlineData(2 + MathF.PI / 2, 2, 1, 0, -1)]
    [InlineData(3 + MathF.PI, 0, 0, -1, 0)]
    [InlineData(4 + 1.5f * MathF.PI, -2, 1, 0, 1)]
    [InlineData(-1, -1 - 0.84147f, 1 + 0.54030f, 0.54030f, 0.84147f)]
    [InlineData(4 + 2 * MathF.PI, -1, 2, 1, 0)]
    public void ABeltRunsClockwiseRoundItsLoop(float distance, float x, float y, float headingX, float headingY)
    {
        var belt = new BeltRenderer(Square("link"), new Vector2(0, 1), halfLength: 1, radius: 1, pitch: 1);
        // A distance below zero wraps backwards: -1 lies one radian into the left end, at X -1 -
        // sin 1 and Y 1 + cos 1.
        var (point, heading) = belt.At(distance);
        AssertNear(new Vector2(x, y), point);
        AssertNear(new Vector2(headingX, headingY), heading);
    }

    [Theory]
    [InlineData("AAA AAA", 100, 100, 70, false)]
    [InlineData("AAA AAA", 40, 100, 30, false)]
    [InlineData("中中中中中", 30, 100, 30, false)]
    [InlineData("AAAAA", 46, 100, 45, false)]
    [InlineData("AAAAA", 39, 100, 38, false)]
    [InlineData("AAAAA", 20, 100, 20.534f, true)]
    public void ALabelWrapsThenNarrowsThenShrinks(string text, float width, float height, float expectedWidth, bool overflows)
    {
        var glyph = new Glyph(null, null, 10);
        var font = new BitmapFont("Font", 10, 7, "A 中".ToDictionary(c => c, _ => glyph));
        var label = new Label { Text = text, Font = font, FontSize = 10, Box = new Vector2(width, height) };

        // Seven characters take 70. In a box of 40 they wrap at the space to 30, whereas five
        // letters without a space are squeezed from 50 to 45 to fit 46. At 20 the squeezing runs
        // out and the label reports the overflow.
        Assert.Equal(expectedWidth, label.TextSize.X, tolerance: 0.01);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void ASoundIsStartedAdjustedAndStoppedWithSaneValues()
    {
        // Both values are out of range on purpose: the volume of 7 and the pitch that is not a
        // number must each go out as 1.
        var source = Create(root => root.Add(new SoundSource { Volume = 7, Pitch = float.NaN })).Get<SoundSource>();
        List<(SoundAction, float, float)> commands = [];
        source.Play(new SoundClip("Pop", "pop.wav", 0.1f));
        for (int frame = 0; frame < 12; frame++)
        {
            // Muting from the fourth frame on must give a single adjustment, not one per frame;
            // the 0.1 second clip then ends well within the twelve frames.
            Sound.ListenerVolume = frame < 3 ? 1 : 0;
            Step();
            commands.AddRange(Sound.Commands.Select(command => (command.Action, command.Volume, command.Pitch)));
        }

        Assert.Equal([(SoundAction.Play, 1, 1), (SoundAction.Adjust, 0, 1), (SoundAction.Stop, 0, 1)], commands);
    }

    private static Sprite Square(string name) => new(name, new AtlasPage(name, name), new Rect(0, 0, 1, 1), new Rect(-50, -50, 50, 50));
}
