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
}
