/*
 * Saves, restores and dates the game through the platform's saved-games service, answering by
 * callback. Each operation goes through open, which first asks isValid about internet and sign-in
 * and then has the service open m_filename, so initialize must have set that name. The payload
 * itself is built and applied by CloudDataParser. The cause of a failure is kept in lastSaveError
 * or lastLoadFailure, which are cleared at the start and set before the callback runs, so the
 * callback can read them.
 */
namespace OrvexHelper;

/// <summary>The cloud save on the platform's saved-games service. Every operation opens the saved game anew.</summary>
public class GoogleCloud : SocialCloud
{
    static ISavedGames service => Services.Current.SavedGames;

    public override bool isLoggedIn() => SocialHelper.instance.isLoggedIn(eSocialMedia.Google);

    public override void login(Action<bool, string?> callback) =>
        SocialHelper.instance.login(eSocialMedia.Google, isDownloadProfile: true, callback);

    /// <summary>A saved game that cannot be read, damaged or in a folder that may not be listed, is written over.</summary>
    public override void save(Action<eResult> callback)
    {
        lastSaveError = null;
        // When the opening fails, commit still runs, on a blank game of the same name, so the
        // error is dropped and the save goes ahead.
        open(callback, commit, _ => commit(new SavedGame(m_filename, "", TimeSpan.Zero)));

        void commit(SavedGame game)
        {
            Logx.trace("saveWithAutomaticConflictResolutionCallback status {0}", eResult.SUCCESS);
            // There is no payload when the databases give no text. The save then fails before
            // anything is committed, and lastSaveError stays null.
            if (CloudDataParser.getCloudByteData() is not { } payload)
            {
                callback(eResult.FAIL);
                return;
            }
            // The played time is the wall clock in ticks, so a later save carries the larger
            // value.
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
    }

    public override void load(Action<eResult> callback)
    {
        lastLoadFailure = null;
        open(
            callback,
            game =>
                service.Read(
                    game,
                    new(
                        payload =>
                        {
                            // A successful read is not yet a restore: the parser can still refuse
                            // the payload, and its fault then becomes the load failure.
                            bool isRestored = CloudDataParser.setCloudByteData(payload, out var fault);
                            if (!isRestored)
                                lastLoadFailure = new(fault);
                            answer("loadGameCallback status {0}", isRestored, callback);
                        },
                        error => unreadable(error, callback)
                    )
                ),
            error => unreadable(error, callback)
        );
    }

    public override void getSavedDataTime(Action<string?> callback)
    {
        lastLoadFailure = null;
        // An obstacle and a service error both answer null; only the error also leaves a
        // lastLoadFailure to tell them apart.
        open(
            _ => callback(null),
            game =>
            {
                Logx.trace("getSavedDateTime Description {0}", game.Description);
                callback(game.Description);
            },
            error =>
            {
                lastLoadFailure = LoadFailure.of(error);
                callback(null);
            }
        );
    }

    /// <summary>
    /// Shared by a failed opening and a failed read, so both record their cause before the callback
    /// hears FAIL.
    /// </summary>
    void unreadable(ServiceError error, Action<eResult> callback)
    {
        lastLoadFailure = LoadFailure.of(error);
        answer("loadGameCallback status {0}", false, callback);
    }

    static void answer(string trace, bool success, Action<eResult> callback)
    {
        Logx.trace(trace, toResult(success));
        callback(toResult(success));
    }

    /// <param name="obstructed">Hears a sign-in or the internet that stands in the way.</param>
    /// <param name="failed">Hears why the service could not open the saved game.</param>
    void open(Action<eResult> obstructed, Action<SavedGame> opened, Action<ServiceError> failed)
    {
        // The pattern binds obstacle only when the state is not SUCCESS. Offline, for instance,
        // the caller gets INTERNET_REACHABLE and the service is not called.
        if (isValid() is not eResult.SUCCESS and var obstacle)
            obstructed(obstacle);
        else
            service.Open(m_filename, new(opened, failed));
    }
}
