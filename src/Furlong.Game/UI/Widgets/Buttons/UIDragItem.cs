namespace OrvexHelper;

/// <summary>A pooled icon that follows the pointer while it is held, and returns to its pool on release.</summary>
public class UIDragItem : PoolObject
{
    public virtual void initialize()
    {
        UIHelper.setParent(UIHelper.instance.mainSafeArea, Owner, SetParentOption.notFullAndReset);
        followPointer();
    }

    protected override void OnUpdate()
    {
        if (Input.IsPointerHeld)
            followPointer();
        else
            Dispose();
    }

    private void followPointer() => Owner.Position = new Vector3(UiSystem.Current.Pointer, 0);
}
