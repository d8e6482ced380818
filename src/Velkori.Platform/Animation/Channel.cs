namespace Velkori.Platform;

/// <summary>One keyed property of one part, where the states and layers that key it are mixed.</summary>
internal sealed class Channel(Node node, ChannelKind kind)
{
    private float rest;
    private float mixed;
    private float pull;
    private float written;

    public Node Node => node;

    public ChannelKind Kind => kind;

    private float Neutral => kind switch
    {
        ChannelKind.ScaleX or ChannelKind.ScaleY => 1,
        ChannelKind.Alpha or ChannelKind.Shown => rest,
        _ => 0,
    };

    public void RememberRest()
    {
        rest = kind switch
        {
            ChannelKind.X => node.LocalX,
            ChannelKind.Y => node.LocalY,
            ChannelKind.Angle => node.LocalAngle,
            ChannelKind.ScaleX => node.LocalScale.X,
            ChannelKind.ScaleY => node.LocalScale.Y,
            ChannelKind.Alpha => node.Alpha,
            _ => node.Active ? 1 : 0,
        };
        mixed = written = Neutral;
    }

    /// <summary>A state of the layer that is being mixed pulls towards its value.</summary>
    public void Offer(float value, float weight) => pull += (value - mixed) * weight;

    /// <summary>The layer is done; the next one mixes over the result.</summary>
    public void Settle() => (mixed, pull) = (mixed + pull, 0);

    /// <summary>Writes only what has changed, so that game code may move or hide a part that no state is keying.</summary>
    public void Commit()
    {
        if (mixed != written)
            Write(written = mixed);
        mixed = Neutral;
    }

    private void Write(float value)
    {
        switch (kind)
        {
            case ChannelKind.X:
                node.LocalX = rest + value;
                break;
            case ChannelKind.Y:
                node.LocalY = rest + value;
                break;
            case ChannelKind.Angle:
                node.LocalAngle = rest + value;
                break;
            case ChannelKind.ScaleX:
                node.LocalScale = node.LocalScale with { X = rest * value };
                break;
            case ChannelKind.ScaleY:
                node.LocalScale = node.LocalScale with { Y = rest * value };
                break;
            case ChannelKind.Alpha:
                node.Alpha = value;
                break;
            case ChannelKind.Shown:
                node.Active = value >= 0.5f;
                break;
        }
    }
}
