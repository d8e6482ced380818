/*
 * Makes the tutorial windows from lists of lessons. Window lays the lessons side by side, and
 * Teach gives each a stage with one looping clip. The skit, the hand and the key caps add their
 * tracks to that clip and take their times from TutorialSkit.Cue, so the press, the swipe and the
 * result stay in step.
 */
namespace Velkori.Content;

/// <summary>The windows that teach the swipes. A hand shows each, beside what comes of it and the arrow key that does the same.</summary>
internal static class Tutorials
{
    private const float Right = 0;
    private const float Up = 90;
    private const float Left = 180;
    private const float Down = 270;
    private const float LessonWidth = 376;
    private const float LessonPitch = LessonWidth + 16;
    private const float Height = 540;

    public static readonly Template Driving = Window(
        "Driving tutorial",
        new Lesson(TextSlot.SwipeUp, TextSlot.ToJump, [Up], skit => skit.CarJumps()),
        new Lesson(TextSlot.SwipeDown, TextSlot.ToSmash, [Down], skit => skit.CarPounds()));

    public static readonly Template Nitro = Window(
        "Nitro tutorial",
        new Lesson(TextSlot.SlideAndHold, TextSlot.ToBoost, [Right], skit => skit.CarBoosts()));

    public static readonly Template OnFoot = Window(
        "On foot tutorial",
        new Lesson(TextSlot.SwipeUpAndDown, TextSlot.ToJumpOnFoot, [Up, Down], skit => skit.HeroChangesFloors()),
        new Lesson(TextSlot.SwipeLeftAndRight, TextSlot.ToChangeDirection, [Left, Right], skit => skit.HeroTurns()));

    private static Template Window(string name, params Lesson[] lessons) => new(name, root =>
    {
        var window = root.PopUp().Dialog(lessons.Length * LessonPitch + 64, Height);
        // Lessons are centred as a row: two stand at -196 and 196, a single one at 0.
        foreach (var (index, lesson) in lessons.Index())
            Teach(window.Child("Lesson", (index - (lessons.Length - 1) / 2f) * LessonPitch), lesson);
        window.TextButton(TextSlot.Ok, Skin.Green, 220).At(0, -184).Key(InputKey.Enter).Node.Add(new btnClodeWin());
    });

    private static void Teach(Node card, Lesson lesson)
    {
        var stage = card.Child("Stage", 0, 108);
        stage.Slab(LessonWidth, 248, Color.Hex(0x8FD3FF));
        var clip = stage.Add(new Animator { UsesRealTime = true }).Loop("Lesson", TutorialSkit.Seconds);
        lesson.Skit(new TutorialSkit(stage.Child("Skit", -72), clip));
        Swipe(stage.Child("Gesture", 100), clip, lesson.Directions);

        card.Text(lesson.Gesture, 32, LessonWidth).Plain().At(0, -40);
        card.Text(lesson.Effect, 22, LessonWidth).Plain(UiColors.SoftInk).At(0, -70);
        float left = -28 * (lesson.Directions.Length - 1);
        card.Text(TextSlot.Or, 22, 70).Plain(UiColors.SoftInk).Aligned(TextAlign.Right).At(left - 14, -112);
        foreach (var (index, direction) in lesson.Directions.Index())
        {
            var key = card.KeyCap(direction).At(left + 24 + index * 56, -112).Scaled(0.85f);
            float pressed = TutorialSkit.Cue(index);
            clip.Scale(key, (pressed - 0.1f, 1), (pressed, 0.8f), (pressed + 0.25f, 1));
        }
    }

    /// <summary>
    /// Needs one direction, or two that are opposite, since the second stroke simply runs the first
    /// one backwards.
    /// </summary>
    private static void Swipe(Node place, AnimationState clip, float[] directions)
    {
        bool bothWays = directions.Length > 1;
        var along = Maths.Direction(directions[0]);
        // Taking absolute values puts the arrows on a fixed side: 34 to the left of a vertical
        // swipe and 34 above a level one, whichever way it goes.
        var beside = new Vector2(-MathF.Abs(along.Y), MathF.Abs(along.X)) * 34;
        foreach (float direction in directions)
        {
            var arrow = place.Image(Art.TutorialArrow).Turned(direction).Scaled(bothWays ? 0.62f : 1.05f);
            arrow.LocalPosition = beside + (bothWays ? Maths.Direction(direction) * 40 : Vector2.Zero);
        }

        var hand = place.Image(Art.TutorialHand, -10 + 32 * MathF.Abs(along.Y), 36 * MathF.Abs(along.Y)).Scaled(0.9f);
        var reach = along * new Vector2(42, 56);
        clip.X(hand, Strokes(reach.X)).Y(hand, Strokes(reach.Y));
        // Two strokes bring the hand back to where it began, so the loop closes by itself; a
        // single one ends at the far side, and the fade hides the hand's return.
        if (!bothWays)
            clip.Alpha(hand, TutorialSkit.FadeInAndOut);

        (float, float)[] Strokes(float far) => [.. directions.SelectMany((_, index) => Stroke(index, index == 0 ? far : -far))];

        // A stroke begins 0.25 before its cue and ends 0.1 after it: the first runs from 0.2 to
        // 0.55, the second from 1.4 to 1.75.
        static (float, float)[] Stroke(int index, float to) =>
            [(TutorialSkit.Cue(index) - 0.25f, -to), (TutorialSkit.Cue(index) + 0.1f, to)];
    }

    /// <summary>
    /// Gesture and Effect are text slots. The first direction belongs to cue 0 and the second to
    /// cue 1, so Skit must make its moves in the same order.
    /// </summary>
    private sealed record Lesson(int Gesture, int Effect, float[] Directions, Action<TutorialSkit> Skit);
}
