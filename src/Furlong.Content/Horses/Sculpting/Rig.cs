namespace Furlong.Content;

/// <summary>A skeleton that moves on every frame but is posed only when somebody looks.</summary>
internal abstract class Rig(Joint[] joints) : Component
{
    private readonly Pose _pose = new(joints);
    private bool _isSettled;

    public Matrix4x4[] Skin { get; } = new Matrix4x4[joints.Length];

    /// <summary>This frame's pose.</summary>
    public Pose Settle()
    {
        if (!_isSettled)
        {
            Apply(_pose);
            _pose.CopyTo(Skin);
            _isSettled = true;
        }
        return _pose;
    }

    protected abstract void Advance(float seconds);

    protected abstract void Apply(Pose pose);

    protected sealed override void OnLateUpdate()
    {
        if (Time.Delta > 0)
            Advance(Time.Delta);
        _isSettled = false;
    }
}
