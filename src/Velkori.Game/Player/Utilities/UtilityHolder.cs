namespace Velkori.Game;

/// <summary>A button that holds utilities, and shows and fires the kind that was added last.</summary>
public abstract class UtilityHolder : Component
{
    public required Node[] Ikonki;
    public required Label Ile;

    private readonly List<int> CoMam = [];

    public int[] IleTegoMam => field ??= new int[Ikonki.Length];

    /// <summary>Whether there is anybody to fire it just now. A press when there is not spends the unit all the same.</summary>
    protected abstract bool CanFire { get; }

    public void Dodaj(int id)
    {
        IleTegoMam[id]++;
        CoMam.Remove(id);
        CoMam.Add(id);
        Refresh();
    }

    public void OnPress(bool pressed)
    {
        if (!pressed || CoMam is not [.., var id])
            return;

        if (CanFire)
            Fire(id);
        if (--IleTegoMam[id] == 0)
            CoMam.Remove(id);
        Spent(id);
        if (CoMam.Count == 0)
            Log.Debug("IIAAAAAAAAAAaaaaaa'''''''''''''''''''");
        Refresh();
    }

    protected abstract void Fire(int id);

    /// <summary>One unit of the kind is gone.</summary>
    protected virtual void Spent(int id)
    {
    }

    protected void Refresh()
    {
        Node.Active = CoMam.Count > 0;
        if (CoMam is not [.., var id])
            return;
        Ikonki.ShowOnly(id);
        Ile.Show(IleTegoMam[id]);
        Ile.Node.Active = IleTegoMam[id] > 1;
    }
}
