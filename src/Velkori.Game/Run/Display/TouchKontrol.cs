/*
 * Reads the touches each frame, turns those in the left half of the screen into an axis of -1, 0
 * or 1, and hands it to Run.P1AxesF while colouring the buttons to match. When several touches
 * count, the last in the list wins.
 */
namespace Velkori.Game;

/// <summary>Two steering buttons in the left half of the screen. They light up and report an axis, which no car listens to.</summary>
public sealed class TouchKontrol : Component
{
    public required Camera Kam;
    public required SpriteRenderer BTNL, BTNR;
    public Color ColorOn = Color.White, ColorOf = Color.Clear;

    protected override void OnFrame()
    {
        // The keyboard axis is checked too, so that held keys are not reset to 0 each frame.
        if (!Input.IsTouching && Run.KlawAxes == 0)
            Steer(0);

        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var (phase, position) = Input.Touches[i];
            // Skipped before the phase is read, so lifting a finger on the right leaves the
            // steering alone.
            if (position.X >= Screen.Size.X / 2)
                continue;
            if (phase == TouchPhase.Ended)
            {
                Steer(0);
                Log.Debug("0000");
            }
            else if (Covers(BTNL, position) || Covers(BTNR, position))
            {
                Steer(Covers(BTNL, position) ? -1 : 1);
            }
        }
    }

    private bool Covers(SpriteRenderer button, Vector2 pixel) =>
        button.Bounds!.Value.Transformed(button.Node.Matrix).Contains(Kam.ScreenToWorld(pixel));

    private void Steer(int axis)
    {
        Run.P1AxesF(axis);
        BTNL.Color = axis < 0 ? ColorOn : ColorOf;
        BTNR.Color = axis > 0 ? ColorOn : ColorOf;
    }
}
