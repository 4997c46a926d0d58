// Laid out like SkyPass.Block.
uniform vec4 draw[8];
#define RIGHT draw[0].xyz
#define UP draw[1].xyz
#define ZENITH draw[2].rgb
#define STAR_LIGHT draw[2].w
#define MIDDLE draw[3].rgb
#define HORIZON draw[4].rgb
#define SUN_COLOR draw[5].rgb
#define SUN_GLOW draw[5].w
#define CLOUD_COLOR draw[6].rgb
#define CLOUD_EDGE draw[6].w
#define CLOUD_SHADE draw[7].rgb
#define SUN_RADIUS draw[7].w

uniform sampler2D picture;  // see CloudMap
in vec2 vScreen;
out vec4 pixel;

void main() {
    vec2 across = vScreen * 2.0 - 1.0;
    vec3 ray = normalize(forward.xyz + RIGHT * across.x + UP * across.y);
    float height = max(ray.y, 0.0);

    float low = saturate(1.0 - height * 4.0);
    vec3 color = mix(mix(MIDDLE, ZENITH, saturate(height * 2.0 - 0.3)), HORIZON, low * low);

#ifdef STARS
    vec2 chart = ray.xz / (1.0 + height) * 90.0;
    vec3 dice = fract(floor(chart).xyx * vec3(0.1031, 0.1030, 0.0973));
    dice += dot(dice, dice.yxz + 33.33);
    dice = fract((dice.xxy + dice.yzz) * dice.zyx);
    float star = saturate(1.0 - length(fract(chart) - 0.2 - dice.xy * 0.6) * 7.0);
    color += star * saturate(dice.z * 5.0 - 3.6) * STAR_LIGHT * (1.0 - low);
#endif

    float fromSun = distance(ray, toSun.xyz);
    float halo = SUN_GLOW / (1.0 + fromSun * (5.0 + fromSun * 16.0));
    color = mix(color, SUN_COLOR, halo);
    color = mix(color, SUN_COLOR * 0.5 + 0.55, saturate((SUN_RADIUS - fromSun) * 250.0));

    // The side of a cloud nearest the viewer is its top on screen, so lighting that side heaps the flat layer up.
    vec3 cloud = textureLod(picture, ray.xz / (height + 0.34) * 0.36 + eye.w * vec2(0.0012, 0.0005), 0.0).rgb;
    float thickness = cloud.r - CLOUD_EDGE;
    float lit = 0.68 - thickness * 0.4 + dot(cloud.gb - 0.5, ray.xz * 1.3 - toSun.xz * 0.6);
    vec3 cloudColor = mix(CLOUD_SHADE, CLOUD_COLOR, saturate(lit)) + SUN_COLOR * halo * 0.4;
    color = mix(color, cloudColor, smoothstep(0.0, 0.07, thickness) * saturate(height * 10.0 - 0.1));

    float misted = saturate(1.0 - height * 14.0);
    pixel = vec4(mix(color, fog.rgb, misted * misted), focus.y > 0.0 ? 0.0 : 1.0);
}
