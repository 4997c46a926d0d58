// What every shader knows of the camera's surroundings. Laid out like ViewBlock.
// Light is summed as squares of screen colours and brought back with a square root: a gamma of two.

#define MAX_LAMPS 4

// Where nothing changes the light within a triangle, the vertices light the colour and the pixels take it as it comes.
#if !defined(UNLIT) && (defined(SHADOWED) || defined(GLOSSY) || defined(LAMPS) || defined(WEATHERED))
#define PIXEL_LIT
#endif

struct Lamp {
    vec4 place;     // position, 1 / range squared
    vec4 color;     // light, cone offset
    vec4 cone;      // direction scaled by the cone's sharpness
};

layout(std140) uniform View {
    mat4 viewProjection;
    mat4 shadowMatrix;
    vec4 eye;           // position, seconds
    vec4 forward;
    vec4 right;
    vec4 up;
    vec4 toSun;         // direction, metres by which shadow look-ups leave the surface
    vec4 sunLight;      // light, size of a shadow texel
    vec4 ambientSky;
    vec4 ambientEquator;
    vec4 ambientGround;
    vec4 fog;           // colour, 1 / end distance
    vec4 haze;          // density, 1 / distance, 1 / height
    vec4 weather;       // snow, wetness, number of lamps
    vec4 focus;         // where blur starts, 1 / distance over which it builds
    Lamp lamps[MAX_LAMPS];
};

#define saturate(x) clamp(x, 0.0, 1.0)

vec3 ambientLight(vec3 normal) {
    return mix(ambientEquator.rgb, normal.y > 0.0 ? ambientSky.rgb : ambientGround.rgb, abs(normal.y));
}

// Wraps a little past the terminator, which keeps round shapes soft.
vec3 directLight(vec3 normal) {
    return sunLight.rgb * saturate(dot(normal, toSun.xyz) * 0.9 + 0.1);
}
