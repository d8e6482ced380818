namespace Velkori.Game;

public sealed partial class ItemStore
{
    private static readonly Color EquippedTint = new(0.5f, 0.5f, 0.5f);

    public required Node Grafika;
    public required Node GrafikaLock;

    /// <summary>Says from which district it is on sale.</summary>
    public required Label LabelDostepneOd;

    public required Label Pice_Label;
    public required Label Tytul_Label;
    public required Label Opis_Label;
    public required Label Rodzaj_Label;
    public required Node Btn;
    public required Label Btn_Label;

    /// <summary>Greys the buy button while the balance is short of the price.</summary>
    public required Node TooDear;

    /// <summary>The level bar, on a node whose parent is its frame.</summary>
    public required SpriteRenderer UpgratePasek;

    /// <summary>The mark of a thing that is owned.</summary>
    public required Node MamToV;

    /// <summary>Stands in place of the buy button while the stock is as large as a save keeps.</summary>
    public required Node Pelny;

    public required Button BtnEquip;
    public required Label BtnEquip_Label;
    public required Renderer BtnEquipTlo;

    /// <summary>How many pieces are in stock.</summary>
    public required Label IloscDetalicznych;

    /// <summary>The mark of a thing that the player can afford.</summary>
    public required Node Dostepny;

    /// <summary>Refreshes the card.</summary>
    public void Rozsylacz()
    {
        bool open = !IsLocked;
        Grafika.Active = Tytul_Label.Node.Active = Opis_Label.Node.Active = Rodzaj_Label.Node.Active = open;
        GrafikaLock.Active = LabelDostepneOd.Node.Active = !open;
        LabelDostepneOd.Text = Org.instance.DistrictText(ExpLewelTOUnlock);

        Btn.Active = Pice_Label.Node.Active = IsOnSale;
        TooDear.Active = !IsAffordable;
        Pice_Label.Show(CurrentPrice);
        MamToV.Active = open && IsOwned;
        Pelny.Active = open && IsFull;

        ShowLevel(open && Kind == ShopKind.Upgrade ? Level : 0);
        ShowEquipButton(open && Kind == ShopKind.Equipment && IsOwned);
        ShowStock(open && Kind == ShopKind.Retail ? Store.DetalicznyItems[Id] : 0);
    }

    /// <summary>Refreshes the card, and its part in the carousel's count of what the player can afford.</summary>
    public void coinUpdate()
    {
        Rozsylacz();
        Dostepny.Active = IsAffordable;
        PrzewijakSkr.CountAsAffordable(Node, IsAffordable);
    }

    protected override void OnWake()
    {
        IntManager.coinUpdate += coinUpdate;
        Org.FontCheck += RefreshSoon;
    }

    protected override void OnEnable() => RefreshSoon();

    protected override void OnFirstFrame() => Rozsylacz();

    protected override void OnDestroy()
    {
        IntManager.coinUpdate -= coinUpdate;
        Org.FontCheck -= RefreshSoon;
    }

    private static string Text(int slot) => Org.instance.Teksty[slot];

    private void RefreshSoon() => Start(RefreshAtEndOfFrame());

    private Routine RefreshAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Rozsylacz();
    }

    private void ShowLevel(int level)
    {
        UpgratePasek.Node.Parent!.Active = level > 0;
        UpgratePasek.Fill = (level - 1f) / (UpgradeSlot.TopLevel - 1);
        Btn_Label.Text = Text(level > 0 ? TextSlot.Upgrade : TextSlot.Buy);
    }

    private void ShowEquipButton(bool shown)
    {
        bool equipped = shown && Store.IsEquipped(Id);
        BtnEquip.Node.Active = shown;
        BtnEquip.IsInteractive = !equipped;
        BtnEquipTlo.Color = equipped ? EquippedTint : Color.White;
        BtnEquip_Label.Text = Text(equipped ? TextSlot.Equipped : TextSlot.Equip);
    }

    private void ShowStock(int stock)
    {
        IloscDetalicznych.Node.Active = stock > 0;
        IloscDetalicznych.Show(stock);
    }
}
