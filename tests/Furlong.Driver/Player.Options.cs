namespace Furlong.Driver;

public sealed partial class Player
{
    /// <summary>With the options window open.</summary>
    public void SignInFromOptions()
    {
        Click("SignIn");
        Click(StringHelper.get("common_ok"));
        WaitToSee(StringHelper.get("common_sign_out"));
    }

    /// <summary>Gives the signed-in profile a name, as a profile named elsewhere would hold, and signs in again.</summary>
    public void NameProfile(string name)
    {
        string path = Path.Combine(App.DataFolder, "profile.json");
        var profile = System.Text.Json.Nodes.JsonNode.Parse(App.Files.ReadText(path, long.MaxValue))?.AsObject();
        if (profile is null)
            throw new InvalidOperationException("The profile is not stored.");
        profile["Name"] = name;
        App.Files.WriteText(path, profile.ToJsonString(), long.MaxValue);
        bool? answer = null;
        SocialHelper.instance.login(eSocialMedia.Google, isDownloadProfile: false, (success, _) => answer = success);
        WaitUntil(() => answer is not null);
    }
}
