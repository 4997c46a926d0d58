// Laid out like PostPass.Block.
uniform vec4 draw[8];
#define GAIN draw[1].rgb
#define SATURATION draw[1].w
#define LIFT draw[2].rgb
#define CONTRAST draw[2].w
#define VIGNETTE draw[3].x
#define CLOSURE draw[3].y
#define PIXEL_SIZE draw[3].zw

uniform sampler2D picture;
uniform sampler2D blurred;
in vec2 vScreen;
out vec4 pixel;

vec4 tap(vec2 pixels) {
    return textureLod(picture, vScreen + pixels * PIXEL_SIZE, 0.0);
}

float brightness(vec4 color) {
    return color.r + color.g;
}

#ifdef SMOOTH_EDGES
// Finds which way an edge runs from the pixel's four corners, and blurs along it but not across.
vec4 scenePixel() {
    float a = brightness(tap(vec2(-0.5, -0.5)));
    float b = brightness(tap(vec2(0.5, -0.5)));
    float c = brightness(tap(vec2(-0.5, 0.5)));
    float d = brightness(tap(vec2(0.5, 0.5)));
    float darkest = min(min(a, b), min(c, d));
    float brightest = max(max(a, b), max(c, d));

    vec2 along = vec2(a + b - c - d, b + d - a - c);
    along *= inversesqrt(dot(along, along) + 1e-6);
    along *= saturate((brightest - darkest) * 10.0 - 0.7);
    vec4 near = (tap(along * 0.5) + tap(along * -0.5)) * 0.5;

    // An edge that is nearly level or upright has long steps, so it is followed further while it lasts.
    vec2 reach = along * min(0.5 / (min(abs(along.x), abs(along.y)) + 0.01), 2.2);
    vec4 far = near * 0.5 + (tap(reach) + tap(-reach)) * 0.25;
    float result = brightness(far);
    return result < darkest || result > brightest ? near : far;
}
#else
vec4 scenePixel() {
    return texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
}
#endif

void main() {
    vec4 scene = scenePixel();
#ifdef MARK_EDGES
    // Derivatives see the other pixels of this 2x2 block, and the pixel beyond its corner stands for the blocks around it.
    float own = brightness(scene);
    float outer = brightness(texelFetch(picture, ivec2(gl_FragCoord.xy + fract(gl_FragCoord.xy * 0.5) * 4.0 - 2.0), 0));
    gl_FragDepth = step(0.24, max(fwidth(own), abs(outer - own)) * scene.a);
#endif
    vec2 offCentre = vScreen - 0.5;
    float edge = dot(offCentre, offCentre) * 2.0;
    vec3 color = scene.rgb;

#if defined(MOTION_BLUR)
    color = mix(color, textureLod(blurred, vScreen, 0.0).rgb, saturate(edge * 3.5 - 0.75));
#elif defined(DEPTH_OF_FIELD)
    color = mix(textureLod(blurred, vScreen, 0.0).rgb, color, scene.a);
#endif

    color = saturate(mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, SATURATION) * GAIN);
    color += CONTRAST * color * (1.0 - color) * (2.0 * color - 1.0);
    color += LIFT * (1.0 - color);

    float lids = saturate((0.75 * (1.0 - CLOSURE) - abs(offCentre.y) - offCentre.x * offCentre.x * 0.4) * 8.0);
    pixel = vec4(color * (1.0 - VIGNETTE * edge * edge) * lids, 1.0);
}
