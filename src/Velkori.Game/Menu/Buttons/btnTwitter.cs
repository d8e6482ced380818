namespace Velkori.Game;

/// <summary>The "follow us" button.</summary>
public sealed class btnTwitter() : SocialButton(SaveKeys.BylTwiter, Links.Twitter);
