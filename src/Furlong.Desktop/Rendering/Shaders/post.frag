// Laid out like PostPass.Block.
uniform vec4 draw[8];
#define GAIN draw[1].rgb
#define SATURATION draw[1].w
#define LIFT draw[2].rgb
#define CONTRAST draw[2].w
#define VIGNETTE draw[3].x
#define CLOSURE draw[3].y

uniform sampler2D picture;
uniform sampler2D blurred;
in vec2 vScreen;
out vec4 pixel;

void main() {
    vec4 scene = texelFetch(picture, ivec2(gl_FragCoord.xy), 0);
    vec2 offCentre = vScreen - 0.5;
    float edge = dot(offCentre, offCentre) * 2.0;
    vec3 color = scene.rgb;

#if defined(MOTION_BLUR)
    color = mix(color, textureLod(blurred, vScreen, 0.0).rgb, saturate(edge * 4.0 - 0.6));
#elif defined(DEPTH_OF_FIELD)
    color = mix(textureLod(blurred, vScreen, 0.0).rgb, color, scene.a);
#endif

    color = saturate(mix(vec3(dot(color, vec3(0.3, 0.59, 0.11))), color, SATURATION) * GAIN);
    color += CONTRAST * color * (1.0 - color) * (2.0 * color - 1.0);
    color += LIFT * (1.0 - color);

    float lids = saturate((0.75 * (1.0 - CLOSURE) - abs(offCentre.y) - offCentre.x * offCentre.x * 0.4) * 8.0);
    pixel = vec4(color * (1.0 - VIGNETTE * edge * edge) * lids, 1.0);
}
