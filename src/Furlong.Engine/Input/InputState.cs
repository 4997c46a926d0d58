using System.Runtime.InteropServices;

namespace Furlong.Engine;

/// <summary>One host's input. Events posted between frames all take effect at the start of the next, so no fast tap is lost.</summary>
public sealed class InputState
{
    private static readonly int s_keyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _held = new bool[s_keyCount];
    private readonly bool[] _pressed = new bool[s_keyCount];
    private readonly float[] _axes = new float[Enum.GetValues<PadAxis>().Length];
    private readonly HashSet<int> _heldPointers = [];
    private List<InputEvent> _posted = [];
    private List<InputEvent> _events = [];
    private bool _isReleasePending;

    /// <summary>This frame's events, in order. A held key's repeats are further key-down events.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);

    /// <summary>Where a pointer was last seen; null until one has been.</summary>
    public Vector2? PointerPosition { get; private set; }
    public bool IsPointerHeld => _heldPointers.Count > 0;
    public bool WasPointerPressed { get; private set; }

    /// <summary>Set in every frame in which a field takes typing. Otherwise no input method gets in the way of the keys.</summary>
    public bool WantsText { get; set; }

    public void Post(InputEvent input) => _posted.Add(input);

    /// <summary>Lets go of every key, stick and pointer, as when the window loses focus.</summary>
    public void ReleaseAll() => _isReleasePending = true;

    public bool IsHeld(Key key) => _held[(int)key] || _pressed[(int)key];

    public bool WasPressed(Key key) => _pressed[(int)key];

    public float Axis(PadAxis axis) => _axes[(int)axis];

    /// <summary>Hides this frame's press of a key from everyone who asks later.</summary>
    public void Consume(Key key) => _pressed[(int)key] = false;

    internal void BeginFrame()
    {
        (_events, _posted) = (_posted, _events);
        _posted.Clear();
        Array.Clear(_pressed);
        WasPointerPressed = WantsText = false;
        foreach (var input in Events)
            Apply(input);
        if (_isReleasePending)
            Release();
    }

    private void Release()
    {
        _isReleasePending = false;
        Array.Clear(_held);
        Array.Clear(_axes);
        foreach (int pointer in _heldPointers)
            _events.Add(InputEvent.PointerCancel(pointer));
        _heldPointers.Clear();
    }

    private void Apply(InputEvent input)
    {
        int key = (int)input.Key;
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                _pressed[key] |= !_held[key];
                _held[key] = true;
                break;
            case InputKind.KeyUp:
                _held[key] = false;
                break;
            case InputKind.PadAxis:
                _axes[(int)input.Axis] = input.Value;
                break;
            case InputKind.PointerDown:
                _heldPointers.Add(input.Pointer);
                WasPointerPressed = true;
                break;
            case InputKind.PointerUp or InputKind.PointerCancel:
                _heldPointers.Remove(input.Pointer);
                break;
        }
        if (input.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp)
            PointerPosition = input.Position;
    }
}
