uniform vec4 draw[8];
#define GLOSS draw[5].w
#define FOG_STRENGTH draw[6].w
#define VARIATION draw[7].x
#define VARIATION_SCALE draw[7].y
#define COVERAGE draw[7].z
#define OPACITY draw[7].w

#ifdef DITHERED
// An ordered 4 by 4 pattern: a share of opacity keeps that share of each block's pixels, evenly spread.
bool leftOut() {
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    int index = ((cell.x ^ cell.y) & 1) * 8 + (cell.y & 1) * 4 + ((cell.x ^ cell.y) & 2) + ((cell.y >> 1) & 1);
    return (float(index) + 0.5) / 16.0 >= OPACITY;
}
#endif

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 vUv;
#endif

#ifdef DEPTH_ONLY

void main() {
#ifdef CUTOUT
    if (texture(picture, vUv).a < 0.4) discard;
#endif
#ifdef DITHERED
    if (leftOut()) discard;
#endif
}

#else

in vec4 vColor;
in vec4 vPlace;
#ifdef PIXEL_LIT
in vec4 vShade;
in vec3 vSun;
#endif
#if defined(GLOSSY) || defined(LAMPS)
in vec3 vNormal;
#endif
out vec4 pixel;

#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
in vec3 vShadow;

float sunVisibility() {
#ifdef SOFTWARE
    float lit = texture(shadowMap, vShadow);
#else
    float lit = 0.0;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
            lit += texture(shadowMap, vShadow + vec3(x, y, 0) * sunLight.w) / 9.0;
#endif
    vec2 offCentre = vShadow.xy - 0.5;
    return max(lit, saturate(dot(offCentre, offCentre) * 12.0 - 2.0));
}
#endif

// Soft blotches in [-1, 1] from warped waves: far cheaper than a second texture on a software renderer.
float patches(vec2 p) {
    vec2 warp = abs(fract(p.yx * vec2(0.31, 0.23)) - 0.5);
    vec2 wave = abs(fract(vec2(p.x * 0.47 + p.y * 0.19, p.y * 0.41 - p.x * 0.23) + warp * 1.4) * 2.0 - 1.0);
    wave = wave * wave * (3.0 - 2.0 * wave);
    return wave.x + wave.y - 1.0;
}

void main() {
#ifdef DITHERED
    if (leftOut()) discard;
#endif
    vec4 albedo = vColor;
#ifdef BLENDED
    albedo.rgb *= albedo.a;
#endif
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv);
#ifdef CUTOUT
    if (texel.a < 0.4) discard;
    texel /= texel.a;
#endif
    albedo *= texel;
#endif
#ifndef BLENDED
    albedo.a = 1.0;
#endif

#ifdef VARIED
    float blotch = patches(vPlace.xz * VARIATION_SCALE);
    albedo.rgb *= 1.0 + blotch * VARIATION * vec3(0.6, 0.5, 0.35);
#else
    float blotch = 0.0;
#endif

#ifndef PIXEL_LIT
    vec3 color = albedo.rgb;
#else
#ifdef WEATHERED
    // Thin snow lies in drifts and on the lighter grains of the surface; water gathers in the same pattern.
    float drifts = blotch * 0.5 + patches(vPlace.xz * 0.8 + blotch) * saturate(1.0 - vPlace.w * 0.012) * 0.6;
    float settled = weather.x * vShade.a;
    settled += settled * (1.0 - settled) * (drifts * 0.9 + (albedo.g - 0.55) * 3.0);
    vec3 snow = vec3(0.82, 0.85, 0.90) + albedo.g * 0.22;
    albedo.rgb = mix(albedo.rgb, albedo.ggg * vec3(0.75, 0.75, 0.7), weather.x * saturate(vShade.a * 2.0) * 0.6);
    albedo.rgb = mix(albedo.rgb, snow * albedo.a, saturate(settled));
    float wet = weather.y * vShade.a;
    albedo.rgb *= 1.0 - 0.16 * wet;
#endif

#ifdef SHADOWED
    float sun = sunVisibility();
#else
    float sun = 1.0;
#endif
#if defined(GLOSSY) || defined(LAMPS)
    vec3 n = normalize(vNormal);
#endif
#ifdef GLOSSY
    vec3 direct = directLight(n) * sun;
#else
    vec3 direct = vSun * sun;
#endif
    vec3 light = vShade.rgb + direct;

#ifdef LAMPS
    for (int i = 0; i < int(weather.z); i++) {
        vec3 toLamp = lamps[i].place.xyz - vPlace.xyz;
        float squared = dot(toLamp, toLamp);
        toLamp *= inversesqrt(squared);
        float reach = saturate(1.0 - squared * lamps[i].place.w);
        float cone = saturate(lamps[i].color.w - dot(toLamp, lamps[i].cone.xyz));
        light += lamps[i].color.rgb * (reach * reach * cone * saturate(dot(n, toLamp) * 0.7 + 0.3));
    }
#endif

#ifdef GLOSSY
    vec3 toEye = normalize(eye.xyz - vPlace.xyz);
    float facing = saturate(dot(n, normalize(toEye + toSun.xyz)));
    float tightness = 10.0 + 150.0 * GLOSS * GLOSS;
    float highlight = facing / (tightness - tightness * facing + facing);
    float grazing = 1.0 - saturate(dot(n, toEye));
    vec3 sheen = direct * (highlight * highlight * (0.25 + GLOSS) * 0.7)
        + vShade.rgb * (grazing * grazing * grazing * 0.45);
    vec3 color = sqrt(albedo.rgb * albedo.rgb * light + sheen * (0.35 + albedo.rgb) * (GLOSS * albedo.a * albedo.a));
#else
    vec3 color = albedo.rgb * sqrt(light);
#endif

#ifdef WEATHERED
    float glance = saturate(1.0 - abs(eye.y - vPlace.y) * 1.1 / vPlace.w);
    float puddle = saturate(drifts * 2.5 - 0.5 + (0.5 - albedo.g) * 4.0);
    color = mix(color, fog.rgb * albedo.a, wet * glance * (0.1 * glance + 0.24 * puddle));
#endif
#endif

    float clearAir = saturate(1.0 - vPlace.w * fog.w);
    clearAir *= clearAir * (1.0 - haze.x * saturate(vPlace.w * haze.y) * saturate(1.0 - vPlace.y * haze.z));
    float fogged = (1.0 - clearAir) * FOG_STRENGTH;

#ifdef BLENDED
    float coverage = albedo.a * COVERAGE;
    pixel = vec4(mix(color, fog.rgb * coverage, fogged), coverage);
#else
    // Alpha carries sharpness to the depth of field; without a focus it is 1, as a render texture needs.
    pixel = vec4(mix(color, fog.rgb, fogged), 1.0 - saturate((vPlace.w - focus.x) * focus.y));
#endif
}

#endif
