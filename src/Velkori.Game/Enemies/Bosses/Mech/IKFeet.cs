/*
 * Finds a spot on the ground under each IKPoint for Feet, and moves RealFeat there in a short arc.
 * Replant picks the foot that needs a step, StepTo refuses one that is still stepping, and Step
 * carries it out over many frames. With no ground under the body the feet trail beside it, and on
 * landing both step to their stance.
 */
namespace Velkori.Game;

/// <summary>Plants a walker's two feet on the ground, and steps one of them when the body has left it behind.</summary>
public sealed class IKFeet : Component
{
    private const float RayHeight = 5, Stance = 2, Stride = 4, Trailing = 5, StepSeconds = 0.15f;
    private const int StepFrames = 50, FramesBeforeNextStep = 40;

    /// <summary>Left and right: spots on the ground, the feet that go there, and points above them. None rides on the body.</summary>
    public required Node[] Feet, RealFeat, IKPoint;
    public LayerMask LayerCelWidzi;
    public float DlugoscReya = 7;

    /// <summary>
    /// The frame that each foot's step has reached; StepFrames means at rest, so both can step from
    /// the start.
    /// </summary>
    private readonly int[] stepFrame = [StepFrames, StepFrames];
    private bool Graounded;

    protected override void OnPhysicsStep()
    {
        bool grounded = HasGroundAt(-Stance) || HasGroundAt(0) || HasGroundAt(Stance);
        for (int foot = 0; foot < 2; foot++)
        {
            // -1 for the left foot and 1 for the right, so the same sums serve both.
            int side = 2 * foot - 1;
            IKPoint[foot].Y = Node.Y + RayHeight;
            var dangling = Node.Position + new Vector2(side * Stride, 0);
            if (!grounded)
                RealFeat[foot].Position = Maths.Lerp(RealFeat[foot].Position, dangling, 15 * Clock.Delta);
            else if (!Graounded)
                StepTo(foot, Node.X + side * Stance);
            Replant(foot, side, grounded);
        }

        Graounded = grounded;
    }

    private bool HasGroundAt(float aside) =>
        Physics.Raycast(Node.Position + new Vector2(aside, 0), -Vector2.UnitY, RayHeight, LayerCelWidzi, out var hit)
        && !hit.Collider.IsTrigger;

    private void Replant(int foot, int side, bool grounded)
    {
        // The ray starts 5 above the body, so at the default length of 7 it reaches 2 below it.
        bool overGround = Physics.Raycast(IKPoint[foot].Position, -IKPoint[foot].Up, DlugoscReya, LayerCelWidzi, out var hit);
        if (overGround)
            Feet[foot].Position = hit.Point;
        if (Math.Min(stepFrame[0], stepFrame[1]) < FramesBeforeNextStep)
            return;

        // Distance from the body on the foot's own side, negative once it has crossed over. A left
        // foot at 7 under a body at 10 gives 3, between 2 and 5, so it stays.
        float outwards = (IKPoint[foot].X - Node.X) * side;
        if (overGround && outwards < Stance)
            StepTo(foot, IKPoint[foot].X + side * Stride, "bbb");
        else if (overGround && outwards > Trailing)
            StepTo(foot, Node.X + side * Stance, "ccc");
        else if (!overGround && grounded)
            StepTo(foot, Node.X - side * 1.6f, "aaa");
    }

    private void StepTo(int foot, float x, string? note = null)
    {
        if (foot == 1 && note is not null)
            Log.Debug(note);
        if (stepFrame[foot] >= StepFrames)
            Start(Step(foot, x));
    }

    private Routine Step(int foot, float x)
    {
        // Moving the point moves the ray, so later physics steps put Feet at the new spot while
        // the foot is on its way.
        IKPoint[foot].X = x;
        var (start, began) = (RealFeat[foot].Position, Clock.Now);
        for (stepFrame[foot] = 0; stepFrame[foot] < StepFrames; stepFrame[foot]++)
        {
            yield return Wait.Frame;
            // Just below the midpoint, so that on level ground the two arms are not exactly
            // opposite and the foot swings over the top.
            var pivot = (start + Feet[foot].Position) / 2 - new Vector2(0, 0.01f);
            float progress = (float)(Clock.Now - began) / StepSeconds;
            RealFeat[foot].Position = pivot + Maths.Slerp(start - pivot, Feet[foot].Position - pivot, progress);
        }
    }
}
