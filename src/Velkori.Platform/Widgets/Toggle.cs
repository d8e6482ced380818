namespace Velkori.Platform;

/// <summary>One of a group of choices, of which one at a time is on. A button on the same node switches it on.</summary>
public sealed class Toggle : Component
{
    private readonly List<Toggle> group;

    /// <param name="group">A list that the toggles of one group share; each adds itself.</param>
    public Toggle(List<Toggle> group)
    {
        this.group = group;
        group.Add(this);
    }

    public event Action<bool>? Changed;

    /// <summary>Shown while it is on.</summary>
    public Node? Mark { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (value == field)
                return;
            if (value)
                group.ForEach(toggle => toggle.IsOn = false);
            field = value;
            Mark?.Active = value;
            Changed?.Invoke(value);
        }
    }

    protected internal override void OnWake()
    {
        Mark?.Active = IsOn;
        Node.Find<Button>()?.Clicked += () => IsOn = true;
    }
}
