/*
 * Chooses, stores and loads avatars, which are either web addresses to download or sprite names to
 * look up in the atlas. UpdatePlayFabAvatarUrl stores the player's choice, and getMyAvatar turns
 * it into a sprite on demand and caches it. The two share myAvatarUrl and
 * FacebookUserPictureSprite, so a change of the address must refresh or clear the sprite.
 */
namespace Furlong.Game;

public partial class PlayFabHelper
{
    const string DefaultAvatar = "bot_leader_0";

    /// <summary>An image address, or the name of a sprite in the avatar atlas.</summary>
    public string myAvatarUrl = "";
    public Sprite? FacebookUserPictureSprite;

    static string platformImageUrl => Services.Current.SignIn.User?.ImageAddress ?? "";

    public static bool isAvatarUrl(string? avatarUrl) =>
        avatarUrl != null
        && (
            avatarUrl.StartsWith("http://", StringComparison.Ordinal)
            || avatarUrl.StartsWith("https://", StringComparison.Ordinal)
        );

    /// <summary>The default avatar stands for the platform's picture of the player, when there is one.</summary>
    public void UpdatePlayFabAvatarUrl(string url)
    {
        if (url == DefaultAvatar && platformImageUrl.Length > 0)
            url = platformImageUrl;
        // Needs a login and an address. The fields below are set at once, without waiting for the
        // backend's answer.
        if (!checkLoggedOn() || url.Length == 0)
            return;
        backend.SetAvatar(url, new(Failure: PlayFabErrorCallback));
        myAvatarUrl = url;
        // A web address leaves the sprite null, so that the next getMyAvatar downloads the new
        // picture instead of showing the old one.
        FacebookUserPictureSprite = isAvatarUrl(url) ? null : ResourceHelper.instance.getSpriteInAtlas(url);
    }

    public void getOtherAvatar(string? url, Action<Sprite?> cb)
    {
        if (string.IsNullOrEmpty(url))
            cb(null);
        else if (isAvatarUrl(url))
            StartRoutine(GetTextureFromUrl(url, texture => cb(texture == null ? null : Sprite.FromTexture(texture))));
        else
            cb(ResourceHelper.instance.getSpriteInAtlas(url));
    }

    public void getMyAvatar(Action<Sprite?> cb)
    {
        // With no sprite and no address this answers null at once.
        if (FacebookUserPictureSprite != null || myAvatarUrl.Length == 0)
            cb(FacebookUserPictureSprite);
        else
            getOtherAvatar(myAvatarUrl, sprite => cb(FacebookUserPictureSprite = sprite));
    }

    /// <summary>A download that fails gives a plain black texture.</summary>
    public static IEnumerator<Wait> GetTextureFromUrl(string AvatarURL, Action<Texture?> callback)
    {
        // An empty address gives null; black is only for a download that was tried.
        if (AvatarURL.Length == 0)
        {
            callback(null);
            yield break;
        }
        yield return Wait.For(
            GraphicHelper.coDownloadTexture(
                AvatarURL,
                (texture, error) =>
                {
                    if (texture == null)
                        Logx.trace("Error downloading image: " + error);
                    callback(texture ?? Texture.Generate(1, 1, (_, _) => Color.Black));
                }
            )
        );
    }
}
