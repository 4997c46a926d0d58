namespace Furlong.Engine;

/// <summary>Depth of field and the blink. Both need an enabled <see cref="PostVolume"/>.</summary>
public sealed class LensEffects : Component
{
    private float _blinkSeconds;
    private float _blinkLeft;
    private float _blinkStrength;

    /// <summary>What lies well behind this object is blurred. Without one everything is sharp.</summary>
    public SceneObject? FocusTarget { get; set; }

    /// <summary>The widest blur, as a share of the picture's height.</summary>
    public float BlurRadius { get; set; } = 0.005f;

    /// <summary>How far the lids are closed, 0 to 1.</summary>
    public float Closure => _blinkLeft > 0 ? _blinkStrength * float.SinPi(_blinkLeft / _blinkSeconds) : 0;

    /// <summary>Closes the picture like an eye and opens it again.</summary>
    public void Blink(float seconds, float strength) =>
        (_blinkSeconds, _blinkLeft, _blinkStrength) = (seconds, seconds, strength);

    protected override void OnUpdate() => _blinkLeft -= Time.UnscaledDelta;

    protected override void OnEnable() => RenderWorld.Current.Lenses.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Lenses.Remove(this);
}
