namespace OrvexHelper;

/// <summary>The page of a tab. It must not lie below the bar, which takes in every button it finds there.</summary>
public class UITabContent : Component
{
    public virtual void initialize() { }

    public virtual void select() { }

    public virtual void resume(int selectTabItemId) { }
}
