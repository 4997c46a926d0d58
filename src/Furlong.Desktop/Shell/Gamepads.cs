/*
 * Opens pads as they are added and keeps their handles by joystick id, so that Remove can close
 * the right one and Rumble can reach them all.
 */
using SDL;
using static SDL.SDL3;

namespace Furlong.Desktop;

/// <summary>The game-pads that are plugged in. They all steer the same player.</summary>
internal sealed unsafe class Gamepads : IDisposable
{
    private readonly Dictionary<SDL_JoystickID, nint> _open = [];

    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Add(SDL_JoystickID id)
    {
        var pad = SDL_OpenGamepad(id);
        // A pad that fails to open is left out, and removing it later does nothing.
        if (pad is not null)
            _open[id] = (nint)pad;
    }

    public void Remove(SDL_JoystickID id)
    {
        if (_open.Remove(id, out nint pad))
            SDL_CloseGamepad((SDL_Gamepad*)pad);
    }

    public void Rumble(float strength, float seconds)
    {
        // Strength 0.5 becomes 32767, and 1.5 seconds become 1500 milliseconds.
        ushort motor = (ushort)(MathX.Clamp01(strength) * ushort.MaxValue);
        foreach (nint pad in _open.Values)
            SDL_RumbleGamepad((SDL_Gamepad*)pad, motor, motor, (uint)(MathF.Max(0, seconds) * 1000));
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
}
