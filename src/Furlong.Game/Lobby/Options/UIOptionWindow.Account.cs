/*
 * Account part of the options window. The account button asks for a sign-in or a sign-out,
 * whichever fits the current state, and acts only after OK. Both end in onAccountChanged, which
 * refreshes the controls from the live state and posts a message to refresh the user name. The
 * guide character borrows two groups of this window, so it must be removed through destroyNpc,
 * which gives them back.
 */
namespace Furlong.Game;

// Signing in and out, and the way to the cloud save.
public partial class UIOptionWindow
{
    public Label? m_gpgGameCenterText;
    public Picture? m_gpgGameCenterIcon;
    public UIInteractableButton? m_cloud;

    /// <summary>Shown only while signed out.</summary>
    public SceneObject? m_objGPGCenter;

    /// <summary>Two groups that are lent to the guide character.</summary>
    public SceneObject? m_title;
    public SceneObject? m_social;
    /// <summary>
    /// Null while no guide is held.
    /// </summary>
    UIOptionWindowNpc? m_npc;

    static SocialHelper social => SocialHelper.instance;

    public void onGpgGameCenter()
    {
        if (social.isSignedIn)
            openGpgGameCenterLogoutMsgBox();
        else
            openGpgGameCenterLoginMsgBox();
    }

    public void onCloud()
    {
        // The guide goes first, so the borrowed groups are back in their places before another
        // window opens on top.
        destroyNpc();
        openCloudWindow();
    }

    public static void openCloudWindow() => openAbove(eResource.UICloudWindow);

    public static void openGpgGameCenterWindow() => openAbove(eResource.UIPlatformWindow);

    public void loadNpc()
    {
        // An earlier guide must return the groups before they are lent again; otherwise the new
        // one would record the old guide's dummies as the parents to restore.
        destroyNpc();
        m_npc = GameResourceHelper.getInstance().instantateNotPool<UIOptionWindowNpc>((int)eResource.UIOptionWindowNpc);
        // Nothing has been lent yet, so the groups simply stay in the window.
        if (m_npc == null)
            return;
        UIHelper.setParent(Owner, m_npc.Owner, SetParentOption.fullAndReset);
        m_npc.addSocialObj(m_social);
        m_npc.addTitleObj(m_title);
    }

    public void destroyNpc()
    {
        // Dispose puts the groups back under their old parents and then destroys the guide.
        // Clearing the field makes a repeated call do nothing.
        m_npc?.Dispose();
        m_npc = null;
    }

    static void ask(string bodyCode, Action ok) =>
        GameUIHelper
            .getInstance()
            .openOkCancelMsgBox(
                StringHelper.get("common_information"),
                StringHelper.get(bodyCode),
                eResource.UIMsgBoxCommon,
                ok
            );

    static void openAbove(eResource window) =>
        GameUIHelper
            .getInstance()
            .openGameWindow<UIWindow>(
                new UIGameWindowData
                {
                    resourceId = window,
                    posLayer = eUIPos.Top,
                    isInactiveCurrent = false,
                }
            );

    void openGpgGameCenterLoginMsgBox() => ask("common_sign_in_msg", signIn);

    void openGpgGameCenterLogoutMsgBox() => ask("common_sign_out_msg", signOut);

    void signIn()
    {
        // The block is lifted in the callback whatever the outcome. The result is not looked at,
        // because onAccountChanged reads isSignedIn again: after a failed sign-in the controls
        // still offer to sign in.
        setActiveBlock(true);
        social.login(
            social.getGoogleOrAppleMediaType(),
            isDownloadProfile: false,
            (_, _) =>
            {
                setActiveBlock(false);
                onAccountChanged();
            }
        );
    }

    void signOut()
    {
        social.logout(social.getGoogleOrAppleMediaType());
        onAccountChanged();
    }

    void onAccountChanged()
    {
        checkGpgGameCenterStatus();
        GameMsgHelper.instance.add(new RefreshUserNameMsg());
    }

    void setGpgGameCenterIcon() =>
        m_gpgGameCenterIcon?.Sprite = GameResourceHelper.getInstance().loadSprite((int)eResource.Icon_Google);

    void checkGpgGameCenterStatus() => setGpgGameCenterStatus(social.isSignedIn);

    /// <summary>
    /// Signed out, the text offers to sign in, m_objGPGCenter shows and the cloud button is
    /// disabled; signed in, all three are reversed.
    /// </summary>
    void setGpgGameCenterStatus(bool isSignedIn)
    {
        m_gpgGameCenterText?.Text = StringHelper.get(isSignedIn ? "common_sign_out" : "common_sign_in");
        m_objGPGCenter?.Active = !isSignedIn;
        m_cloud?.setInteractable(isSignedIn);
    }
}
