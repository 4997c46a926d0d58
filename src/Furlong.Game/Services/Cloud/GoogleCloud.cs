namespace OrvexHelper;

/// <summary>The cloud save on the platform's saved-games service. Every operation opens the saved game anew.</summary>
public class GoogleCloud : SocialCloud
{
    static ISavedGames service => Services.Current.SavedGames;

    public override bool isLoggedIn() => SocialHelper.instance.isLoggedIn(eSocialMedia.Google);

    public override void login(Action<bool, string?> callback) =>
        SocialHelper.instance.login(eSocialMedia.Google, isDownloadProfile: true, callback);

    public override void save(Action<eResult> callback)
    {
        lastSaveError = null;
        open(
            callback,
            game =>
            {
                Logx.trace("saveWithAutomaticConflictResolutionCallback status {0}", eResult.SUCCESS);
                if (CloudDataParser.getCloudByteData() is not { } payload)
                {
                    callback(eResult.FAIL);
                    return;
                }
                var updated = game with
                {
                    PlayedTime = TimeSpan.FromTicks(getPlayedTime()),
                    Description = getNowSavedTimeString(),
                };
                Logx.trace("saveGame totalPlayTime {0}, new {1}", game.PlayedTime, updated.PlayedTime);
                service.Commit(
                    updated,
                    payload,
                    new(
                        _ => answer("saveGameCallback {0}", true, callback),
                        error =>
                        {
                            lastSaveError = error;
                            answer("saveGameCallback {0}", false, callback);
                        }
                    )
                );
            }
        );
    }

    public override void load(Action<eResult> callback) =>
        open(
            callback,
            game =>
                service.Read(
                    game,
                    new(
                        payload =>
                            answer("loadGameCallback status {0}", CloudDataParser.setCloudByteData(payload), callback),
                        _ => answer("loadGameCallback status {0}", false, callback)
                    )
                )
        );

    public override void getSavedDataTime(Action<string?> callback) =>
        open(
            _ => callback(null),
            game =>
            {
                Logx.trace("getSavedDateTime Description {0}", game.Description);
                callback(game.Description);
            }
        );

    static void answer(string trace, bool success, Action<eResult> callback)
    {
        Logx.trace(trace, toResult(success));
        callback(toResult(success));
    }

    void open(Action<eResult> failed, Action<SavedGame> opened)
    {
        if (isValid() is not eResult.SUCCESS and var obstacle)
            failed(obstacle);
        else
            service.Open(m_filename, new(opened, _ => failed(eResult.FAIL)));
    }
}
