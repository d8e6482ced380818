namespace Velkori.Game;

/// <summary>The "like us" button.</summary>
public sealed class btnFacebook() : SocialButton(SaveKeys.BylFacebook, Links.Facebook);
