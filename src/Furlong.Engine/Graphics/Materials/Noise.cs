namespace Furlong.Engine;

/// <summary>Repeatable smooth noise for painting textures and shaping ground. All results lie in [0, 1].</summary>
public static class Noise
{
    /// <summary>An unrelated value for every pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint h = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ (uint)seed * 0xC2B2AE3Du;
        h = (h ^ h >> 15) * 0x2C1B3C6Du;
        h = (h ^ h >> 12) * 0x297A2D39u;
        return ((h ^ h >> 15) >> 8) / (float)(1 << 24);
    }

    /// <summary>Features are about one unit across. With a <paramref name="period"/> it repeats after that many units.</summary>
    public static float Smooth(float x, float y, int period = 0, int seed = 0)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - left), Ease(y - top));
        var (x0, x1, y0, y1) = (Wrap(left), Wrap(left + 1), Wrap(top), Wrap(top + 1));
        return float.Lerp(
            float.Lerp(Hash(x0, y0, seed), Hash(x1, y0, seed), across),
            float.Lerp(Hash(x0, y1, seed), Hash(x1, y1, seed), across),
            down
        );

        int Wrap(int cell) => period > 0 ? (cell % period + period) % period : cell;
        static float Ease(float t) => t * t * (3 - 2 * t);
    }

    /// <summary>Layers of <see cref="Smooth"/>, each twice as fine and half as strong as the last.</summary>
    public static float Fractal(float x, float y, int octaves = 4, int period = 0, int seed = 0)
    {
        float sum = 0;
        float total = 0;
        for (int octave = 0; octave < octaves; octave++)
        {
            int scale = 1 << octave;
            sum += Smooth(x * scale, y * scale, period * scale, seed + octave) / scale;
            total += 1f / scale;
        }
        return sum / total;
    }
}
