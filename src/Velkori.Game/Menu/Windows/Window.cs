/*
 * Springs a menu window open on its first frame and shrinks it away on Close, which also tells
 * Actions and destroys the node once the tween is over.
 */
namespace Velkori.Game;

/// <summary>A window of the menu: springs open, and shrinks away when it is closed.</summary>
public class Window : Component
{
    public const float ClosedScale = 0.1f;

    private Tween? teeen;
    private bool closing;

    protected virtual float OpenScale => 0.9f;

    public void Open() => Resize(Node.Scaled(ClosedScale), OpenScale, 1.1f, Ease.ElasticOut);

    public void Close()
    {
        if (closing)
            return;

        closing = true;
        Actions.WindowClosed();
        Resize(Node, ClosedScale, 0.1f, Ease.Linear).Then(Node.Destroy);
    }

    protected override void OnFirstFrame()
    {
        // A window closed before its first frame must not open, as Open would kill the tween that
        // shrinks it.
        if (!closing)
            Open();
    }

    private Tween Resize(Node node, float to, float seconds, Ease ease)
    {
        teeen?.Kill();
        return teeen = Tween.Scale(node, to, seconds, ease);
    }
}
