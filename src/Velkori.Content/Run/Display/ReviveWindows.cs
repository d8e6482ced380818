/*
 * Builds the two revive dialogs as templates. Offer shows a dial and a pay button, with a video
 * button beside it where a rewarded video is available; one component gets the dial's parts and
 * the price, and its OnClick takes the press to pay. NotEnoughCoins shows the purse, and both of
 * its buttons close it through one component.
 */
namespace Velkori.Content;

/// <summary>The offer of a revive, and what it says to a player who cannot pay.</summary>
internal static class ReviveWindows
{
    private const int Price = 500;

    public static readonly Template Offer = new("Revive offer", root =>
    {
        var window = root.PopUp().Dialog(620, 440, TextSlot.Revive);
        var dial = window.Image(Art.ReviveDial, 0, 52);
        var time = dial.Image(Art.ReviveTime).Get<SpriteRenderer>();
        time.FillMode = FillMode.Clockwise;
        var offer = root.Add(new Revive { Ja = root, Kontener = dial.Image(Art.ReviveHeart), Prel = time, Cena = Price });

        // Read once, as the window is built: a missing service counts as no video, which centres
        // the pay button and leaves the video group inactive.
        bool hasVideo = Services.Find<IRewardedVideos>() is { IsAvailable: true };
        var pay = window.PlateButton("Pay", Skin.Green, 230, 84).At(hasVideo ? -150 : 0, -122).Key(InputKey.Enter).OnClick(offer.OnClick);
        pay.Face!.Image(Art.UiCoin, -52, 3);
        pay.Face!.Digits(44).Colored(UiColors.Money).At(26, 3).Show(Price);

        var video = window.Child("Video", 138, -122);
        video.Active = hasVideo;
        var watch = video.TextButton(TextSlot.Watch, Skin.Violet, 250, 84, Art.IconVideo);
        watch.Node.Text(TextSlot.Or, 22, 44).Plain(UiColors.SoftInk).At(-149, 2);
        watch.Node.Add(new BtnWatchAds { CalyButton = video });
    });

    public static readonly Template NotEnoughCoins = new("Not enough coins", root =>
    {
        var window = root.PopUp().Dialog(600, 290, TextSlot.NotEnoughCoins);
        root.Add(new WinZaMaloK { TotalCoinsLab = window.Purse(0, 38, 220) });

        var close = window.TextButton(TextSlot.Ok, Skin.Blue, 220).At(0, -54).Key(InputKey.Enter);
        window.CloseButton(600, 290).OnClick(close.Node.Add(new BtnClosZaMKasy()).OnClick);
    });
}
