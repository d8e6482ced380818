namespace Velkori.Game;

/// <summary>Shows the film again, and a run after it.</summary>
public sealed class BtnIntro : MenuButton
{
    public override void OnClick() => Scenes.Load(SceneIndex.Intro);
}
