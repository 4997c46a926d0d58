namespace Furlong.Game;

/// <summary>The signed-in user's name and picture, for the screens.</summary>
public class GameSocialHelper : SocialHelper
{
    public static GameSocialHelper getInstance() => getInstance<GameSocialHelper>();

    public SocialUser? getUser() => getUser(eSocialMedia.Google);

    public string getUserName() => getUser()?.m_name ?? StringHelper.get("common_guest");

    public Sprite? getUserProfile() => getUser()?.m_profile;

    public void setUserProfile(Picture? image)
    {
        if (image.Exists() && getUserProfile() is { } profile)
            image.Sprite = profile;
    }
}
