// Draws the small blurred copy of the scene that the post pass mixes in.
uniform vec4 draw[8];
#define RADIUS draw[0].xy
#define SMEAR draw[0].z

uniform sampler2D picture;
in vec2 vScreen;
out vec4 pixel;

void main() {
    vec4 sum = vec4(0.0);
#ifdef MOTION_BLUR
    for (int i = 0; i < 6; i++)
        sum += vec4(textureLod(picture, vScreen - (vScreen - 0.5) * SMEAR * (float(i) / 5.0), 0.0).rgb, 1.0);
#else
    const vec2 disc[12] = vec2[](
        vec2(0.28, 0.28), vec2(-0.28, 0.28), vec2(-0.28, -0.28), vec2(0.28, -0.28),
        vec2(0.83, 0.28), vec2(0.28, 0.83), vec2(-0.28, 0.83), vec2(-0.83, 0.28),
        vec2(-0.83, -0.28), vec2(-0.28, -0.83), vec2(0.28, -0.83), vec2(0.83, -0.28));
    for (int i = 0; i < 12; i++) {
#ifdef SOFTWARE
        // An unfiltered tap costs less than half as much.
        vec2 place = saturate(vScreen + disc[i] * RADIUS) * (vec2(textureSize(picture, 0)) - 0.01);
        vec4 tap = texelFetch(picture, ivec2(place), 0);
#else
        vec4 tap = textureLod(picture, vScreen + disc[i] * RADIUS, 0.0);
#endif
        // Sharp pixels hardly count, so the subject does not bleed into its background.
        sum += vec4(tap.rgb, 1.0) * (1.01 - tap.a);
    }
#endif
    pixel = sum / sum.a;
}
