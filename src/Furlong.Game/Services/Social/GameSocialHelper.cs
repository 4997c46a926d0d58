namespace Furlong.Game;

/// <summary>The signed-in user's name and picture, for the screens.</summary>
public class GameSocialHelper : SocialHelper
{
    public static GameSocialHelper getInstance() => getInstance<GameSocialHelper>();

    public SocialUser? getUser() => getUser(eSocialMedia.Google);

    public string getUserName() => getUser() is { } user ? shownName(user.m_name) : StringHelper.get("common_guest");

    /// <summary>An account that the player has not named is shown by the game's word for a player, in its language.</summary>
    public static string shownName(string accountName) =>
        accountName.Length > 0 ? accountName : StringHelper.get("common_player");

    public Sprite? getUserProfile() => getUser()?.m_profile;

    public void setUserProfile(Picture? image)
    {
        if (image.Exists() && getUserProfile() is { } profile)
            image.Sprite = profile;
    }
}
