/*
 * Posts touches and keys to the input queue and checks which clicks, swipes and lifts come out.
 * The constructor builds a Fire button in the middle of the screen and a hidden window with a
 * Close button, and everything heard goes into one shared list, so its order can be asserted.
 */
namespace Velkori.Platform.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 Middle = new(640, 360);

    private readonly List<string> heard = [];
    private Node window = null!;

    public InputTests() => Create(root =>
    {
        var canvas = Canvas.Under(root).Node;
        window = canvas.Child("Window").Sorted(SortLayer.Windows).With(new TouchBlocker()).Hidden();
        window.Child("Close", 0, 200).Add(new Button(new Vector2(100))).Clicked += () => heard.Add("close");
        canvas.Child("Fire").Add(new Button(new Vector2(100)) { Shortcut = InputKey.F }).Clicked += () => heard.Add("fire");
        root.Add(new Listener(heard));
    });

    [Fact]
    public void NoClickOrSwipeIsTooShort()
    {
        // Press and release are posted before a single Step, so both fall within one frame and
        // must still count.
        Drag(Middle, Middle);
        Drag(new Vector2(100, 300), new Vector2(110, 200));
        Tap(InputKey.Down);
        Tap(InputKey.F);
        Step();
        // A touch on the button gives a click without a lift, while a swipe is followed by one, by
        // finger or by key.
        Assert.Equal(["fire", "Up", "lift", "Down", "lift", "fire"], heard);
    }

    [Fact]
    public void ADragFromAButtonIsNeitherAClickNorASwipe()
    {
        Drag(Middle, Middle + new Vector2(300, 0));
        Step();
        Assert.Empty(heard);
    }

    [Fact]
    public void AWindowTakesEverythingButStillLetsAHeldFingerLift()
    {
        Input.PostKey(InputKey.Right, down: true);
        Step();
        // Drops the swipe to the right, leaving only what is heard once the window is open.
        heard.Clear();
        window.Active = true;
        Input.PostKey(InputKey.Right, down: false);
        Drag(Middle, Middle);
        Drag(Vector2.One, Middle);
        Tap(InputKey.F);
        Tap(InputKey.Up);
        // Touch Y grows downwards: the Close button sits 200 above the centre, at 360 - 200 = 160.
        Drag(new Vector2(640, 160), new Vector2(640, 160));
        Step();
        Assert.Equal(["lift", "close"], heard);
    }

    private static void Drag(Vector2 from, Vector2 to)
    {
        Input.PostTouch(TouchPhase.Began, from);
        Input.PostTouch(TouchPhase.Ended, to);
    }

    private static void Tap(InputKey key)
    {
        Input.PostKey(key, down: true);
        Input.PostKey(key, down: false);
    }

    private sealed class Listener(List<string> heard) : Component
    {
        protected override void OnEnable()
        {
            Gestures.Swiped += Swiped;
            Gestures.TouchEnded += Lifted;
        }

        protected override void OnDisable()
        {
            Gestures.Swiped -= Swiped;
            Gestures.TouchEnded -= Lifted;
        }

        private void Swiped(Swipe swipe) => heard.Add(swipe.ToString());

        private void Lifted() => heard.Add("lift");
    }
}
