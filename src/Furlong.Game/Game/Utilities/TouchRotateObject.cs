namespace Furlong.Game;

/// <summary>Turns its object as the pointer drags it. Without a collider, a drag may start anywhere off the screens.</summary>
public class TouchRotateObject : Component
{
    /// <summary>Degrees per canvas unit.</summary>
    const float Sensitivity = 0.4f;

    Vector2 _mouseReference;
    bool _isRotating;

    protected override void OnUpdate()
    {
        var pointer = UiSystem.Current.Pointer;
        if (Input.WasPointerPressed)
            _isRotating = !GraphicHelper.IsPointerOverGameObject() && isUnderPointer();
        else if (_isRotating && !GraphicHelper.IsPointerOverGameObject())
        {
            var offset = pointer - _mouseReference;
            Owner.Rotate(0, -(offset.X + offset.Y) * Sensitivity, 0);
        }
        _isRotating &= Input.IsPointerHeld;
        _mouseReference = pointer;
    }

    bool isUnderPointer() =>
        Owner.Get<Collider>() is not { } collider
        || (Camera.Main is { } camera && GraphicHelper.isPicking(camera, collider));
}
