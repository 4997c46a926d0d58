/*
 * Groups the app's texts and file names with the limits of the version check, each with a default.
 * The two groups have no setters here, but their fields are public, so a caller that changes one
 * changes the shared settings object.
 */
namespace OrvexHelper;

public class BaseGameSettings
{
    public class App
    {
        public string privacyUrl = "";
        public string facebookUrl = "";
        public string helpMailAddress = "";
        public string screenShotFileName = "Temp_ScreenShotName.png";
        public string galleryFileName = "ScreenShotName.png";
        public string cloudFileName = "CloudFileName";
        public string country = "world";
    }

    public class VersionCheck
    {
        public int checkCount = 1;

        /// <summary>In seconds.</summary>
        public float timeOut = 3;
    }

    [Stored]
    App m_app = new();

    [Stored]
    VersionCheck m_versionCheck = new();

    public App app => m_app;
    public VersionCheck versionCheck => m_versionCheck;
}
