namespace Velkori.Playtest;

/// <summary>What the mission bubbles of one frame were found to do.</summary>
/// <param name="Faults">Each broken rule, in words.</param>
/// <param name="Shown">How many bubbles the layout shows, whether or not they make way for the hero.</param>
/// <param name="WellInView">How many targets are well in view, with the camera near.</param>
/// <param name="Waiting">How many of those have a bubble that waits for room.</param>
/// <param name="MakingWay">How many of those have a bubble that fades, as the hero is about to pass behind it.</param>
/// <param name="KeyInView">The soldier with the key is alive and well in view, with the camera near.</param>
/// <param name="KeyWaiting">He is, and his bubble does not show: it is not drawn, or too faint to be read.</param>
/// <param name="KeyMakingWay">He is, and his bubble lets the hero, behind it, show through.</param>
/// <param name="HeroCovered">A bubble at more than half its opacity lies over the hero's drawing.</param>
public readonly record struct BubbleFrame(List<string> Faults, int Shown, int WellInView, int Waiting, int MakingWay, bool KeyInView, bool KeyWaiting, bool KeyMakingWay, bool HeroCovered);
