namespace Velkori.Game;

/// <summary>The "subscribe" button.</summary>
public sealed class btnYoutube() : SocialButton(SaveKeys.BylYoutube, Links.Youtube);
