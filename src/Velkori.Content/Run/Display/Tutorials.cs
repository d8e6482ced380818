namespace Velkori.Content;

/// <summary>The windows that teach the swipes, each with a hand that shows it and the arrow key that does the same.</summary>
internal static class Tutorials
{
    private const float Right = 0;
    private const float Up = 90;
    private const float Left = 180;
    private const float Down = 270;
    private const float LessonWidth = 330;
    private const float Height = 540;

    public static readonly Template Driving = Window(
        "Driving tutorial",
        new Lesson(TextSlot.SwipeUp, TextSlot.ToJump, [Up]),
        new Lesson(TextSlot.SwipeDown, TextSlot.ToSmash, [Down]));

    public static readonly Template Nitro = Window("Nitro tutorial", new Lesson(TextSlot.SlideAndHold, TextSlot.ToBoost, [Right]));

    public static readonly Template OnFoot = Window(
        "On foot tutorial",
        new Lesson(TextSlot.SwipeUpAndDown, TextSlot.ToJumpOnFoot, [Up, Down]),
        new Lesson(TextSlot.SwipeLeftAndRight, TextSlot.ToChangeDirection, [Left, Right]));

    private static Template Window(string name, params Lesson[] lessons) => new(name, root =>
    {
        var window = root.PopUp().Dialog(lessons.Length * (LessonWidth + 16) + 64, Height);
        foreach (var (index, lesson) in lessons.Index())
            Teach(window.Child("Lesson", (index - (lessons.Length - 1) / 2f) * (LessonWidth + 16)), lesson);

        window.TextButton(TextSlot.Ok, Skin.Green, 220).At(0, -172).Key(InputKey.Enter).Node.Add(new btnClodeWin());
    });

    private static void Teach(Node card, Lesson lesson)
    {
        var stage = card.Child("Stage", 0, 118);
        stage.Slab(LessonWidth, 228, Color.Hex(0x8FD3FF));
        Demonstrate(stage, lesson.Directions);

        card.Text(lesson.Gesture, 32, LessonWidth).Plain().At(0, -22);
        card.Text(lesson.Effect, 22, LessonWidth).Plain(UiColors.SoftInk).At(0, -52);

        float left = -28 * (lesson.Directions.Length - 1);
        card.Text(TextSlot.Or, 22, 70).Plain(UiColors.SoftInk).Aligned(TextAlign.Right).At(left - 14, -96);
        foreach (var (index, direction) in lesson.Directions.Index())
            card.KeyCap(direction).At(left + 24 + index * 56, -96).Scaled(0.85f);
    }

    private static void Demonstrate(Node stage, float[] directions)
    {
        bool bothWays = directions.Length > 1;
        var along = Maths.Direction(directions[0]);
        var beside = new Vector2(-MathF.Abs(along.Y), MathF.Abs(along.X)) * 44;
        foreach (float direction in directions)
        {
            var arrow = stage.Image(Art.TutorialArrow).Turned(direction).Scaled(bothWays ? 0.8f : 1.3f);
            arrow.LocalPosition = beside + (bothWays ? Maths.Direction(direction) * 50 : Vector2.Zero);
        }

        var hand = stage.Image(Art.TutorialHand, 20 * MathF.Abs(along.Y), 40 * MathF.Abs(along.Y));
        var reach = along * new Vector2(80, 56);
        var swipe = stage.Add(new Animator { UsesRealTime = true }).Loop("Swipe", 1.3f);
        if (bothWays)
        {
            swipe.X(hand, -reach.X, reach.X).Y(hand, -reach.Y, reach.Y);
            return;
        }

        swipe.X(hand, (0.25f, -reach.X), (0.6f, reach.X))
            .Y(hand, (0.25f, -reach.Y), (0.6f, reach.Y))
            .Scale(hand, (0, 1.2f), (0.2f, 1))
            .Alpha(hand, (0, 0), (0.15f, 1), (1.1f, 1), (1.3f, 0));
    }

    private sealed record Lesson(int Gesture, int Effect, float[] Directions);
}
