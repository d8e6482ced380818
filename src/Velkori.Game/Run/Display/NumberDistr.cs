namespace Velkori.Game;

/// <summary>Shows the number of the district.</summary>
public sealed class NumberDistr : Component
{
    public required Label nr;

    protected override void OnFirstFrame() => nr.Text = Shell.DistrictNumber(District);
}
