namespace Furlong.Game;

/// <summary>The race's loading screen, which shows a paper for a moment once the race has loaded.</summary>
public class UIRaceSceneLoader : UISceneLoader
{
    const float PaperSeconds = 2;

    public Label? m_horseNumberText;
    public SceneObject? m_paper;

    public void initialize(int horseNumber) => m_horseNumberText?.Text = horseNumber.ToString();

    public override void fadeIn() => StartRoutine(coShowPaper());

    protected override void OnCreate()
    {
        base.OnCreate();
        m_paper?.Active = false;
    }

    IEnumerator<Wait> coShowPaper()
    {
        m_paper?.Active = true;
        // Unscaled: the race behind the screen may have paused itself already.
        yield return Wait.UnscaledSeconds(PaperSeconds);
        base.fadeIn();
    }
}
