namespace Furlong.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (
            text.Length is not (6 or 8)
            || !uint.TryParse(text, System.Globalization.NumberStyles.AllowHexSpecifier, null, out uint value)
        )
            return false;
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t)
    {
        var mixed = Vector4.Lerp(from.ToVector4(), to.ToVector4(), MathX.Clamp01(t));
        return new Color(mixed.X, mixed.Y, mixed.Z, mixed.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>How light it looks, from 0 to 1.</summary>
    public float Luminance => 0.3f * R + 0.59f * G + 0.11f * B;

    public Vector4 ToVector4() => new(R, G, B, A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens; alpha stays.</summary>
    public static Color operator *(Color color, float gain) =>
        new(color.R * gain, color.G * gain, color.B * gain, color.A);
}
