namespace Velkori.Platform;

public sealed partial class Node
{
    private Vector2 localPosition;
    private float localAngle;
    private Vector2 localScale = Vector2.One;
    private bool localMirrored;

    private bool stale = true;
    private Matrix3x2 matrix;
    private Vector2 worldScale;
    private float worldAngle;
    private bool worldMirrored;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value == localPosition || !value.IsFinite())
                return;
            RememberPosition();
            localPosition = value;
            Invalidate();
        }
    }

    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    /// <summary>Degrees counter-clockwise, before this node's own mirror.</summary>
    public float LocalAngle
    {
        get => localAngle;
        set
        {
            if (value == localAngle || !float.IsFinite(value))
                return;
            RememberAngle();
            localAngle = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            if (value == localScale || !value.IsFinite())
                return;
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>The local scale, where it is the same on both axes.</summary>
    public float Scale
    {
        get => localScale.X;
        set => LocalScale = new Vector2(value);
    }

    /// <summary>Faces the other way than its parent: a yaw of 180, which flips children, colliders and the x axis.</summary>
    public bool LocalMirrored
    {
        get => localMirrored;
        set
        {
            if (value == localMirrored)
                return;
            localMirrored = value;
            Invalidate();
        }
    }

    public Pose LocalPose
    {
        get => new(localPosition, localAngle, localMirrored);
        set => (LocalPosition, LocalAngle, LocalMirrored) = value;
    }

    public Vector2 Position
    {
        get => Matrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public float X
    {
        get => Matrix.M31;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Matrix.M32;
        set => Position = Position with { Y = value };
    }

    /// <summary>The world angle from 0 to below 360, before the mirror: a mirrored node at 30 points up and to the left.</summary>
    public float Angle
    {
        get => Maths.Wrap(Fresh.worldAngle);
        set => LocalAngle = value - InheritedAngle;
    }

    public bool Mirrored
    {
        get => Fresh.worldMirrored;
        set => LocalMirrored = value != (parent?.Mirrored ?? false);
    }

    public Pose Pose
    {
        get => new(Position, Angle, Mirrored);
        set => (Position, Mirrored, Angle) = (value.Position, value.Mirrored, value.Angle);
    }

    /// <summary>The product of the scales from the top level down to here.</summary>
    public Vector2 WorldScale => Fresh.worldScale;

    /// <summary>This node's own x axis in the world, at unit length.</summary>
    public Vector2 Right => ToWorldDirection(Vector2.UnitX);

    /// <summary>This node's own y axis in the world, at unit length.</summary>
    public Vector2 Up => ToWorldDirection(Vector2.UnitY);

    /// <summary>From local to world space.</summary>
    public ref readonly Matrix3x2 Matrix => ref Fresh.matrix;

    internal Matrix3x2 LocalMatrix => Compose(localPosition, localAngle, localScale, localMirrored);

    private float InheritedAngle => (parent?.Fresh.worldAngle ?? 0) * (localMirrored ? -1 : 1);

    private Node Fresh
    {
        get
        {
            if (stale)
                Recompute();
            return this;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    public Vector2 ToLocal(Vector2 worldPoint)
    {
        // Taking the translation off first keeps the precision far down the road.
        var linear = Matrix with { Translation = Vector2.Zero };
        return Matrix3x2.Invert(linear, out var inverse) ? Vector2.Transform(worldPoint - Position, inverse) : Vector2.Zero;
    }

    /// <summary>Turns and mirrors a local direction into the world, keeping its length.</summary>
    public Vector2 ToWorldDirection(Vector2 local) =>
        Vector2.TransformNormal(local, Compose(Vector2.Zero, Fresh.worldAngle, Vector2.One, worldMirrored));

    public float DistanceTo(Node other) => Vector2.Distance(Position, other.Position);

    private static Matrix3x2 Compose(Vector2 position, float angle, Vector2 scale, bool mirrored)
    {
        var axis = angle == 0 ? Vector2.UnitX : Maths.Direction(angle);
        float flip = mirrored ? -1 : 1;
        return new Matrix3x2(flip * axis.X * scale.X, axis.Y * scale.X, -flip * axis.Y * scale.Y, axis.X * scale.Y, position.X, position.Y);
    }

    private void Recompute()
    {
        matrix = LocalMatrix;
        (worldAngle, worldScale, worldMirrored) = (localAngle + InheritedAngle, localScale, localMirrored);
        if (parent is not null)
        {
            matrix *= parent.Matrix;
            worldScale *= parent.worldScale;
            worldMirrored ^= parent.worldMirrored;
        }

        stale = false;
    }

    private void Invalidate()
    {
        if (stale)
            return;
        stale = true;
        foreach (var component in components)
            component.OnMoved();
        for (var child = FirstChild; child is not null; child = child.NextSibling)
            child.Invalidate();
    }
}
