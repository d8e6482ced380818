/*
 * Carries a queued request until Scenes finishes it; one that a replacing load clears from the
 * queue stays undone.
 */
namespace Velkori.Platform;

/// <summary>A scene on its way.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(Template scene, bool additive, int dueFrame) => (Scene, Additive, DueFrame) = (scene, additive, dueFrame);

    public bool IsDone { get; private set; }

    internal Template Scene { get; }

    internal bool Additive { get; }

    internal int DueFrame { get; }

    internal void Finish()
    {
        // Set first, so it holds even if creation throws.
        IsDone = true;
        Scene.CreateUnder(null);
    }
}
