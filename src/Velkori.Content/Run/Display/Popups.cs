/*
 * Defines the momentary popups as templates, each a tree of nodes with a clip and a component that
 * does the rest. Where a popup must be both placed and animated, nested nodes share the work:
 * Staggered or BesideCounters sets the outer one and the clip moves the inner one, so neither
 * overwrites the other. Reward hands FlyingCoin to its component. Achievement cards steer clear of
 * what the mission bubbles point at.
 */
namespace Velkori.Content;

/// <summary>What the display's pool shows for a moment.</summary>
public static class Popups
{
    private const float DigitPitch = 41;
    private const int BehindCounters = -1;

    /// <summary>How far a reward's digits reach above where it pops up, at the top of its rise.</summary>
    private const float RewardReach = 250;

    /// <summary>Carries a reward to the counter.</summary>
    public static readonly Template FlyingCoin = new("Flying coin", root =>
    {
        // Behind the counters' plates, so that a coin on its way never hides a count.
        var coin = root.Sorted(BehindCounters).Image(Art.UiCoin).Scaled(0.8f);
        root.Add(new Animator()).Loop("Spin", 0.3f).ScaleX(coin, 1, 0.35f);
        root.Add(new CoinMotion());
    });

    /// <summary>Shows what was earned where it was earned; behind the counters, as the next chain's counter comes up over it.</summary>
    public static readonly Template Reward = new("Reward", root =>
    {
        var lane = root.Sorted(BehindCounters).Child("Lane");
        var body = lane.Child("Body").Scaled(1.6f).Turned(-6);
        var line = body.Child("Line", -50);
        line.Digits(72, text: "+").Colored(UiColors.Money);
        var popup = root.Add(new Bonus_1
        {
            Miejsca = [Digit(1), Digit(2), Digit(3)],
            SpritCoin = line.Image(Art.UiCoin).Scaled(1.2f),
            Coin = FlyingCoin,
        });
        // The lane is shifted by 0 when no other reward is showing, by 200 when two are, and by 0
        // again when four are.
        root.Add(new Staggered(lane, pitch: 100, RewardReach));

        // The printed coin is hidden at 0.4 seconds, when SpamujMonetke is called, and Koniec
        // follows at 0.85, when the body has faded out. A change to the clip's length must move
        // these keys and events together.
        root.Add(new Animator()).Once("Pop", 0.85f)
            .Scale(body, (0, 0.2f), (0.12f, 1.25f), (0.22f, 1))
            .Y(body, (0, 0), (0.3f, 110), (0.85f, 170))
            .Alpha(body, (0.6f, 1), (0.85f, 0))
            .Show(popup.SpritCoin, (0, 0.4f))
            .Event(0.4f, popup.SpamujMonetke)
            .Event(0.85f, popup.Koniec);

        // Places 1, 2 and 3 land at 43, 84 and 125, to the right of the plus sign at 0.
        Label Digit(int place) => line.Digits(72).Colored(UiColors.Money).At(place * DigitPitch + 2, 0);
    });

    public static readonly Template Achievement = new("Achievement", root =>
    {
        const float width = 380, scale = 0.9f;
        var place = root.Child("Place", 0, BesideCounters.TopY);
        // The size is that of the card as shown, 342 by 100.8, because the test for covering a
        // target works with it.
        root.Add(new BesideCounters(place, new Vector2(width, 112) * scale));
        var card = place.Child("Card").Scaled(scale);
        card.Card(width, 112).At(0, -4);
        var rays = card.Image(Art.Rays, -170, 4).Scaled(0.28f).Tinted(UiColors.Money);
        // The chain returns the cup inside the socket, so the Angle keys below rock the cup and
        // leave the socket still.
        var cup = card.Image(Art.DisplaySocket, -170, 4).Scaled(1.1f).Image(Art.IconCup).Scaled(1.25f);
        card.Text(TextSlot.Achieved, 22, 270).Plain(Color.Hex(0xDB5A24)).At(30, 25);
        root.Add(new AchivKont { Tytul = card.Words(32, 280, 40).Plain().At(30, -7), Blimp = Sfx.Chime });

        // The card falls from 240 above, dips 14 too low and settles at 0.4 seconds, which is when
        // the cup begins to rock; it starts to leave at 2.6.
        root.Add(new Animator()).Once("Drop in", 3)
            .Y(card, (0, 240), (0.25f, -14), (0.4f, 0), (2.6f, 0), (2.72f, -12), (3, 260))
            .Spin(rays, -200)
            .Angle(cup, (0.4f, 0), (0.55f, 14), (0.7f, -12), (0.85f, 7), (1, 0));
    });

    /// <summary>The first district's pointers: at the diamond, at a prisoner and at a soldier.</summary>
    public static readonly Template[] Missions =
    [
        Mission(TextSlot.Destroy, TextSlot.TheTransmitter),
        Mission(TextSlot.Rescue, TextSlot.Friends),
        Mission(TextSlot.DefeatTheEnemy, TextSlot.GetTheKey),
    ];

    private static Template Mission(int firstLine, int secondLine) => new("Mission", root =>
    {
        const float scale = 0.96f;
        var bubble = root.Child("Bubble").Hidden();
        var bob = bubble.Child("Bob");
        var body = bob.Child("Body").Scaled(scale);
        // The cream slab is 8 smaller each way than the ink one, which leaves a rim of 4 around
        // it.
        Node[] slabs = [body.Slab(176, 60, UiColors.Ink), body.Slab(168, 52, UiColors.Cream)];
        Label[] lines = [body.Text(firstLine, 20, 152).Plain(Color.Hex(0xE0364A)).At(0, 10), body.Text(secondLine, 18, 152).Plain().At(0, -10)];
        var tail = bob.Child("Tail");
        // The tail hangs from the bob and not from the scaled body, so its measures are multiplied
        // by the scale here.
        var art = Art.DisplayBubbleTip.Bounds * scale;
        const float bobbing = 5;
        root.Add(new Animator()).Loop("Bob", 0.8f).Y(bob, 0, bobbing);
        root.Add(new UIBazaTut
        {
            Kont = bubble,
            Body = body,
            Lines = lines,
            Slabs = [.. slabs.Select(slab => slab.Get<SpriteRenderer>())],
            Tail = tail,
            TailArt = tail.Image(Art.DisplayBubbleTip).Get<SpriteRenderer>(),
            TailOverlap = art.Max.Y - 13 * scale,
            TailBelowPoint = -art.Min.Y,
            Size = new Vector2(176, 60) * scale,
            Storey = World.Storey,
            SlabAbove = Art.BaseSlab.Bounds.Max.Y * Sprite.WorldUnit,
            SlabBelow = -Art.BaseSlab.Bounds.Min.Y * Sprite.WorldUnit,
            Halos = [Art.LootGlow, Art.Glow],
            Layout = new(Tail: 12 * scale, TailHalfWidth: art.Max.X, Point: -art.Min.Y, Gap: 8, Bob: bobbing, Small: 0.72f),
        });
    });
}
