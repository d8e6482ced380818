/*
 * Ties three touch handlers to the events of Gestures while the component is enabled; a subclass
 * that overrides OnEnable or OnDisable must call the base, or handlers go unheard or stay
 * subscribed.
 */
namespace Velkori.Game;

/// <summary>A component that hears the finger while it is enabled.</summary>
public abstract class SwipeListener : Component
{
    protected override void OnEnable()
    {
        Gestures.TouchStarted += OnTouchStart;
        Gestures.TouchEnded += OnTouchUp;
        Gestures.Swiped += OnSwipe;
    }

    protected override void OnDisable()
    {
        Gestures.TouchStarted -= OnTouchStart;
        Gestures.TouchEnded -= OnTouchUp;
        Gestures.Swiped -= OnSwipe;
    }

    protected virtual void OnTouchStart() { }

    protected virtual void OnTouchUp() { }

    protected virtual void OnSwipe(Swipe swipe) { }
}
