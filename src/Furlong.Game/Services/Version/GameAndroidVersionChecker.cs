/*
 * Runs the store check with the limits from the game settings and decides how start-up continues.
 * Without an update notUpdateCallback runs straight from the check; with one, a message box opens
 * and a routine on the runner calls it once the box has gone. The runner must therefore live until
 * then.
 */
namespace Furlong.Game;

/// <summary>Offers the update when the store has another version. Start-up goes on however the box closes.</summary>
public static class GameAndroidVersionChecker
{
    public static void check(Component runner, Action notUpdateCallback)
    {
        var limits = GameSettings.instance.versionCheck;
        AndroidVersionChecker.check(
            runner,
            limits.checkCount,
            limits.timeOut,
            (needUpdate, storeVersion) =>
            {
                Logx.trace("playStoreVersion {0}", storeVersion);
                if (needUpdate)
                    openUpdateMsgBox(runner, notUpdateCallback);
                else
                    notUpdateCallback();
            }
        );
    }

    static void openUpdateMsgBox(Component runner, Action notUpdateCallback)
    {
        var box = GameUIHelper
            .getInstance()
            .openOkCancelMsgBox(
                StringHelper.get("common_information"),
                StringHelper.get("system_app_update"),
                eResource.UIMsgBoxCommon,
                () => App.OpenLink(AndroidVersionChecker.storePage)
            );
        // The box gets a callback for opening the store page but none for continuing, so the
        // routine watches the box itself, which covers OK, cancel and closing alike.
        runner.StartRoutine(coContinueAfter(box, notUpdateCallback));
    }

    static IEnumerator<Wait> coContinueAfter(Component? box, Action callback)
    {
        // A box that is missing, destroyed or hidden ends the wait. Existence is tested first
        // because Owner can't be read from a missing box.
        yield return Wait.Until(() => !box.Exists() || !box.Owner.IsShown);
        callback();
    }
}
