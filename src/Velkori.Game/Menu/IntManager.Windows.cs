namespace Velkori.Game;

public sealed partial class IntManager
{
    public Node PanelWindows = null!;

    /// <summary>The privacy window's own panel, so that no other window takes its place.</summary>
    public Node PanelWindowsPolitP = null!;

    public required Template WindowsExit;
    public required Template WindowRateApp;
    public required Template WindowCloud;
    public required Template WindowsDataErase;
    public required Template WindowsLanguage;
    public required Template WindowsMoreMoney;
    public required Template WindowPolitykaP;

    /// <summary>The window that was opened last.</summary>
    public Node? _Windows { get; private set; }

    /// <summary>The privacy window.</summary>
    public Node? Windows_PolitykaP { get; private set; }

    public void ExitWindow() => Replace(WindowsExit);

    public void WinRateApp() => Replace(WindowRateApp);

    public void OpenCloudWindow() => Replace(WindowCloud);

    public void LanguageWindow() => _Windows = Open(WindowsLanguage, PanelWindows);

    public void MoreMoneyWindow() => _Windows = Open(WindowsMoreMoney, PanelWindows);

    public void OknoPoitykaPrywatnosci() => Windows_PolitykaP = Open(WindowPolitykaP, PanelWindowsPolitP);

    /// <summary>Asks whether to erase everything.</summary>
    public void EraseData()
    {
        _Windows = Open(WindowsDataErase, PanelWindows);
        UpdateTotalCoin();
    }

    /// <summary>Removes the window that was opened last, at once.</summary>
    public void UsunOkna()
    {
        _Windows?.Destroy();
        Actions.WindowClosed();
    }

    private static Node Open(Template template, Node panel)
    {
        var window = template.CreateUnder(panel).Scaled(Window.ClosedScale);
        Actions.WindowOpened();
        return window;
    }

    private void Replace(Template template)
    {
        UsunOkna();
        _Windows = Open(template, PanelWindows);
    }
}
