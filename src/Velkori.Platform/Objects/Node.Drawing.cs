namespace Velkori.Platform;

public sealed partial class Node
{
    private const int Never = -1;

    // Anything that goes farther in one physics step was put there, and must not be seen on its way.
    private const float LongestGlide = 4;

    private Vector2 positionBeforeStep;
    private float angleBeforeStep;
    private int movedInStep = Never;
    private int turnedInStep = Never;

    /// <summary>The sorting layer of this node and its tree; by default the parent's.</summary>
    public SortLayer SortLayer { get; set; }

    /// <summary>The order within the sorting layer, added to the parent's. At equal order the tree decides: later is in front.</summary>
    public int SortOrder { get; set; }

    /// <summary>Multiplies the colour of everything drawn at this node and below it.</summary>
    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Where this node is seen in this frame: what physics steps move is drawn between the last two of them.</summary>
    public Vector2 DrawnPosition => DrawnMatrix.Translation;

    /// <summary>The angle at which this node is seen in this frame, turned between the last two physics steps as its position is.</summary>
    public float DrawnAngle => Maths.AngleOf(new Vector2(DrawnMatrix.M11, DrawnMatrix.M12));

    internal Matrix3x2 DrawnMatrix => parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * parent.DrawnMatrix;

    internal Matrix3x2 DrawnLocalMatrix
    {
        get
        {
            bool glides = movedInStep == Clock.Steps && Vector2.Distance(positionBeforeStep, localPosition) < LongestGlide;
            var position = glides ? Vector2.Lerp(positionBeforeStep, localPosition, Clock.StepBlend) : localPosition;
            float lag = turnedInStep == Clock.Steps ? Maths.Turn(angleBeforeStep, localAngle) * (1 - Clock.StepBlend) : 0;
            return Compose(position, localAngle - lag, localScale, localMirrored);
        }
    }

    private void SkipInterpolation() => movedInStep = turnedInStep = Never;

    private void RememberPosition()
    {
        if (!Clock.InPhysicsStep)
            movedInStep = Never;
        else if (movedInStep != Clock.Steps)
            (positionBeforeStep, movedInStep) = (localPosition, Clock.Steps);
    }

    private void RememberAngle()
    {
        if (!Clock.InPhysicsStep)
            turnedInStep = Never;
        else if (turnedInStep != Clock.Steps)
            (angleBeforeStep, turnedInStep) = (localAngle, Clock.Steps);
    }
}
