/*
 * Connects a click to the OnClick of the subclass; the node must carry a Button.
 */
namespace Velkori.Game;

/// <summary>What the <see cref="Button"/> on the same node does.</summary>
public abstract class MenuButton : Component
{
    /// <summary>
    /// Static, so that subclasses can use it in their base constructor arguments.
    /// </summary>
    protected static Links Links => Settings.Current.Links;

    public abstract void OnClick();

    protected static void Open(string address) => OutsideLink.Open(address);

    protected static void OpenStorePage(string packageName) => Open("market://details?id=" + packageName);

    protected override void OnWake() => Node.Get<Button>().Clicked += OnClick;
}
