namespace Velkori.Content;

/// <summary>How the display answers what happens to the player, whose eyes are on the road and not on the corners.</summary>
internal static class Reactions
{
    private const float LowLife = 0.5f;

    private static readonly Color Pain = Color.Hex(0xF5284F);

    /// <summary>The edges of the screen flush red.</summary>
    public static void FlashWhenHurt(Node screen, Master run)
    {
        var flush = screen.Child("Flush").Hidden();
        foreach (var (x, y) in new[] { (0, -1), (1, 0), (0, 1), (-1, 0) })
        {
            var edge = flush.Corner(x, y).Turned(Maths.AngleOf(new Vector2(x, y)) - 90);
            edge.Gradient(new Rect(-1400, -110, 1400, 0), Pain.WithAlpha(0.6f), Pain.WithAlpha(0));
        }

        var animator = screen.Child("Hurt").Add(new Animator { UsesRealTime = true });
        WhenRising(animator, () => -run.Life, 0.45f).Show(flush).Alpha(flush, 1, 0.5f, 0);
    }

    /// <summary>The hearts jump at a hit, and throb while little is left of the last.</summary>
    public static void BeatWithLife(Lives lives, Master run)
    {
        var jump = WhenRising(lives.Node.Add(new Animator()), () => -run.Life, 0.5f);
        foreach (var heart in lives.SercaSpr)
            jump.Angle(heart.Node, 0, 20, -16, 10, -5, 0).Y(heart.Node, 0, -14, 3, 0);

        var last = lives.SercaSpr[0].Node;
        var pulse = last.Add(new Animator());
        pulse.Loop("Calm", 1).When(_ => run.Life is > 0 and <= LowLife, "Throb");
        pulse.Loop("Throb", 0.7f).Scale(last, 1, 1.3f, 1.05f, 1.2f, 1, 1).When(_ => run.Life is <= 0 or > LowLife, "Calm");
    }

    public static void BumpWithCoins(Node purse, Node coin, Master run) =>
        WhenRising(purse.Add(new Animator()), () => run.Coins, 0.22f).Scale(coin, 1.35f, 0.95f, 1).Scale(purse, 1.06f, 1);

    /// <summary>A clip that starts over whenever a number goes up.</summary>
    private static AnimationState WhenRising(Animator animator, Func<float> number, float seconds)
    {
        float seen = 0;
        animator.Loop("Rest", 1).When(HasRisen, "React", fade: 0);
        return animator.Once("React", seconds).When(HasRisen, "React", fade: 0).Then("Rest", fade: 0);

        bool HasRisen(Animator _)
        {
            float before = seen;
            seen = number();
            return seen > before;
        }
    }
}
