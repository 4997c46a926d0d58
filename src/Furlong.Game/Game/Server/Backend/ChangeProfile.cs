namespace Furlong.Game;

public class C2S_ChangeProfile() : GameRequest(eProtocol.ChangeProfile)
{
    /// <summary>An avatar's name or a picture's address.</summary>
    public string profileName = "";
}

public class S2C_ChangeProfile : S2C;

/// <summary>Sets the player's avatar without waiting for the backend.</summary>
public class ProtocolChangeProfile : CallbackProtocol<C2S_ChangeProfile, S2C_ChangeProfile>
{
    protected override eDB[] databases => [];

    protected override S2C_ChangeProfile answer(C2S_ChangeProfile request)
    {
        PlayFabHelper.Instance.UpdatePlayFabAvatarUrl(request.profileName);
        return new();
    }
}
