namespace Velkori.Platform;

/// <summary>A row of links from its node to another, however far: it leaves upwards and arrives level, like a swan's neck.</summary>
public sealed class NeckRenderer(Sprite link, Node end, int links) : Renderer
{
    public override Rect? Bounds => null;

    protected internal override void Paint(in Painter painter)
    {
        var tip = Node.ToLocal(end.Position);
        var bend = new Vector2(-tip.X / 3, tip.Y);
        int count = Math.Max(links, (int)(tip.Length() / (link.Bounds.Size.X * Sprite.WorldUnit) * 2.4f));
        for (int i = 0; i < count; i++)
        {
            float t = (float)i / count;
            var (first, second) = (bend * t, Vector2.Lerp(bend, tip, t));
            var place = Matrix3x2.CreateRotation(Maths.AngleOf(second - first) * Maths.ToRadians);
            place.Translation = Vector2.Lerp(first, second, t);
            painter.Within(place).Sprite(link, link.Bounds * Sprite.WorldUnit, Color.White);
        }
    }
}
