namespace OrvexHelper;

/// <summary>A widget outside the window stack: it covers nothing and gets no UI messages.</summary>
public class UIPanel : UIWidget
{
    public override void onClose()
    {
        if (isAnimator)
            setMotion(eMotion.Close);
        else
            onAnimationCloseEndEvent();
    }

    public override void onAnimationCloseEndEvent() => UIHelper.instance.closePanel(Owner.Name);
}
