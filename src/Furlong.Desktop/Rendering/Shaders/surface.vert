layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
#ifdef INSTANCED
layout(location = 4) in vec4 instanceX;
layout(location = 5) in vec4 instanceY;
layout(location = 6) in vec4 instanceZ;
layout(location = 7) in vec4 instanceTint;
#endif

// Laid out like DrawBlock.
uniform vec4 draw[8];
#define MATERIAL_COLOR draw[3]
#define UV_TRANSFORM draw[4]
#define EMISSION draw[5].rgb
#define SWAY draw[6].x
#define BOB draw[6].y
#define WEATHERING draw[6].z

#ifdef TEXTURED
out vec2 vUv;
#endif
#ifndef DEPTH_ONLY
out vec4 vColor;
out vec4 vPlace;    // position, depth
#ifdef PIXEL_LIT
out vec4 vShade;    // ambient light, exposure to the weather
out vec3 vSun;
#endif
#if defined(GLOSSY) || defined(LAMPS)
out vec3 vNormal;
#endif
#ifdef SHADOWED
out vec3 vShadow;
#endif
#endif

void main() {
#ifdef INSTANCED
    mat3x4 model = mat3x4(instanceX, instanceY, instanceZ);
#else
    mat3x4 model = mat3x4(draw[0], draw[1], draw[2]);
#endif
    vec3 world = vec4(position, 1.0) * model;

#ifdef FACES_CAMERA
    vec3 push = right.xyz * uv.x + up.xyz * uv.y;
#ifndef DEPTH_ONLY
    // The card stands for the near side of a ball, so it hides the branch that ends at its middle.
    push += normalize(eye.xyz - world) * min(abs(uv.x), abs(uv.y)) * 0.6;
#endif
    world += push * length(vec3(model[0].x, model[1].x, model[2].x));
    vec2 corner = vec2(step(0.0, uv.x), 1.0 - step(0.0, uv.y));
#else
    vec2 corner = uv;
#endif

#ifdef ANIMATED
    vec3 origin = vec3(model[0].w, model[1].w, model[2].w);
    float gust = eye.w * 1.3 + (world.x + world.z) * 0.13;
    world.xz += vec2(1.0, 0.6) * sin(gust) * SWAY * (world.y - origin.y);
    float rhythm = fract(dot(origin, vec3(3.17, 5.71, 7.93)));
    world.y += BOB * max(0.0, sin(eye.w * (4.0 + 5.0 * rhythm) + rhythm * 40.0));
#endif

    gl_Position = viewProjection * vec4(world, 1.0);
#ifdef TEXTURED
    vUv = corner * UV_TRANSFORM.xy + UV_TRANSFORM.zw;
#endif

#ifndef DEPTH_ONLY
#ifdef INSTANCED
    vColor = MATERIAL_COLOR * vec4(color.rgb * mix(vec3(1.0), instanceTint.rgb, color.a), instanceTint.a);
#else
    vColor = MATERIAL_COLOR * color;
#endif
    vPlace = vec4(world, dot(world - eye.xyz, forward.xyz));

#ifndef UNLIT
    vec3 n = normalize(vec4(normal, 0.0) * model);
#endif
#ifdef PIXEL_LIT
    vShade = vec4(ambientLight(n) + EMISSION, WEATHERING * saturate(n.y * 2.2 - 0.45));
    vSun = directLight(n);
#if defined(GLOSSY) || defined(LAMPS)
    vNormal = n;
#endif
#ifdef SHADOWED
    vShadow = (shadowMatrix * vec4(world + n * toSun.w, 1.0)).xyz;
#endif
#elif !defined(UNLIT)
    vColor.rgb *= sqrt(ambientLight(n) + EMISSION + directLight(n));
#endif
#endif
}
