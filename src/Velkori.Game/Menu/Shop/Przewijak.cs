namespace Velkori.Game;

/// <summary>The carousel of one tab of the shop.</summary>
public sealed class Przewijak : Component
{
    /// <summary>From one page to the next, in the strip's units.</summary>
    public const float PageWidth = 500;

    private static readonly Color DimmedArrow = new(0.8f, 0.8f, 0.85f, 0.45f);

    /// <summary>The strip that carries the pages.</summary>
    public required Node Tasma;

    public required Label Nazwa_Label;

    /// <summary>The <see cref="TextSlot"/> of the tab's name.</summary>
    public required int Textid;

    /// <summary>The tab's badge with the number of things that the player can afford.</summary>
    public required Label MozeszKupicLabel;

    /// <summary>The pages.</summary>
    public Node[] Elementy = [];

    /// <summary>A dot for each page, of which the current one is shown.</summary>
    public Node[] Dots = [];

    /// <summary>The entries of which one at a time is equipped.</summary>
    public ItemStore[] Equips = [];

    /// <summary>The arrows, which are dimmed and deaf where there is no page their way.</summary>
    public Button? Poprzednia, Nastepna;

    private readonly HashSet<Node> Dostepne = [];
    private Tween? Tween_;
    private Tween? Tween_2;

    /// <summary>The page that is shown.</summary>
    public int id { get; private set; }

    /// <summary>The number on the badge.</summary>
    public int IloscPrzystepnych
    {
        get;
        set
        {
            MozeszKupicLabel.Show(field = value);
            MozeszKupicLabel.Node.Active = value > 0;
        }
    }

    public void wPrawo() => TurnTo(id + 1);

    public void wLewo() => TurnTo(id - 1);

    public void CountAsAffordable(Node entry, bool affordable)
    {
        if (affordable)
            Dostepne.Add(entry);
        else
            Dostepne.Remove(entry);

        IloscPrzystepnych = Dostepne.Count;
    }

    protected override void OnFirstFrame()
    {
        Nazwa_Label.Text = Org.instance.Teksty[Textid];
        ShowOnlyCurrent(Elementy);
        ShowOnlyCurrent(Dots);
        LightArrows();
    }

    protected override void OnEnable() => Start(PopIn());

    protected override void OnDisable()
    {
        Tween_2?.Kill();
        Node.Scale = 1;
    }

    private Routine PopIn()
    {
        yield return Wait.Frame;
        Tween_2 = Tween.Scale(Node.Scaled(1), 0.5f, 0.5f, Ease.Punch).Then(() => Node.Scale = 1);
    }

    private void TurnTo(int page)
    {
        if (page < 0 || page >= Elementy.Length)
            return;

        id = page;
        Elementy[id].Active = true;
        ShowOnlyCurrent(Dots);
        LightArrows();
        AudioManager.instance.Audio1S(IntManager.instance.Audio_Swiwff, 1);
        Tween_?.Kill();
        Tween_ = Tween.MoveLocal(Tasma, new Vector2(id * -PageWidth, Tasma.LocalY), 1.1f, Ease.ElasticOut)
            .Then(() => ShowOnlyCurrent(Elementy));
    }

    private void LightArrows()
    {
        Light(Poprzednia, id > 0);
        Light(Nastepna, id < Elementy.Length - 1);
    }

    private static void Light(Button? arrow, bool lit)
    {
        if (arrow is null)
            return;

        arrow.IsInteractive = lit;
        arrow.Node.Tint = lit ? Color.White : DimmedArrow;
    }

    private void ShowOnlyCurrent(Node[] perPage)
    {
        for (int i = 0; i < perPage.Length; i++)
            perPage[i].Active = i == id;
    }
}
