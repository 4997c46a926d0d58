using System.Runtime.Intrinsics;

namespace Furlong.Engine;

/// <summary>Colours as four bytes in memory order: red, green, blue, alpha.</summary>
public static class Rgba32
{
    public static uint Pack(Color color) => Pack(new Vector4(color.R, color.G, color.B, color.A));

    public static uint Pack(Vector4 channels)
    {
        var scaled = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        var whole = Vector128.ConvertToInt32(scaled.AsVector128()).AsUInt32();
        return whole[0] | whole[1] << 8 | whole[2] << 16 | whole[3] << 24;
    }
}
