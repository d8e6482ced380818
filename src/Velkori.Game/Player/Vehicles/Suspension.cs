namespace Velkori.Game;

/// <summary>Joins a wheel to its pivot, and the pivot by a slider and a spring to a body.</summary>
internal static class Suspension
{
    public static void Hang(Node wheel, Node pivot, Body body, float travel, float stiffness, Node container)
    {
        var seat = body.Node.ToLocal(pivot.Position);
        (wheel.Find<HingeJoint>() ?? wheel.Add(new HingeJoint())).Connected = pivot.Get<Body>();
        var slider = pivot.Find<SliderJoint>() ?? pivot.Add(new SliderJoint());
        (slider.Connected, slider.ConnectedAnchor, slider.Travel) = (body, seat, travel);
        var spring = pivot.Find<SpringJoint>() ?? pivot.Add(new SpringJoint());
        (spring.Connected, spring.ConnectedAnchor, spring.Frequency) = (body, seat - new Vector2(0, travel), stiffness);
        pivot.SetParent(container);
        wheel.SetParent(container);
    }
}
