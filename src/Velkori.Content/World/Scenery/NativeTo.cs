namespace Velkori.Content;

/// <summary>Fades a row of buildings in and out with its landscape. It drifts by so slowly that it would stray into the next.</summary>
/// <param name="landscapes">The <see cref="Backgrounds"/> in which it belongs.</param>
internal sealed class NativeTo(int[] landscapes) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        float presence = 0;
        foreach (int landscape in landscapes)
        {
            var backdrop = Master.instance.TlaBgSkr[landscape].Node;
            presence += backdrop.Active ? backdrop.Alpha : 0;
        }

        Node.Alpha = MathF.Min(presence, 1);
    }
}
