#define VARYING out
#include mesh.glsl

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 skin;  // Bone, second bone, its weight and the glow, each from 0 to 255.
layout(location = 5) in vec3 smoothNormal;

#if defined(SKINNED)
uniform vec4 bones[64 * 3];

mat3x4 bone(float index)
{
    int first = int(index) * 3;
    return mat3x4(bones[first], bones[first + 1], bones[first + 2]);
}

mat3x4 placement()
{
    float share = skin.z / 255.0;
    return bone(skin.x) * (1.0 - share) + bone(skin.y) * share;
}
#elif defined(INSTANCED)
layout(location = 6) in mat4 instance;

mat3x4 placement() { return mat3x4(transpose(instance)); }
#else
uniform vec4 bones[3];

mat3x4 placement() { return mat3x4(bones[0], bones[1], bones[2]); }
#endif

uniform vec4 tint;

#if defined(SHADOW)
uniform mat4 worldToMap;

void main()
{
    gl_Position = worldToMap * vec4(vec4(position, 1.0) * placement(), 1.0);
}
#elif defined(OUTLINE)
uniform float swell;

void main()
{
    mat3x4 toWorld = placement();
    gl_Position = worldToClip * vec4(vec4(position, 1.0) * toWorld, 1.0);
    vec2 outwards = (worldToClip * vec4(vec4(smoothNormal, 0.0) * toWorld, 0.0)).xy * vec2(aspect, 1.0);
    gl_Position.xy += outwards / max(length(outwards), 1e-5) * vec2(swell / aspect, swell) * gl_Position.w;
    paint = vec4(tint.rgb * tint.a, tint.a);
}
#elif defined(SKY)
void main()
{
    paint = vec4(color.rgb * color.a, color.a);
    // At the greatest depth, where only what nothing covers still is.
    gl_Position = (worldToClip * vec4(vec4(position, 0.0) * placement(), 0.0)).xyww;
}
#else
uniform float unlit;
uniform float clearance;  // What is nearer than this, towards the sun, casts no shadow on the mesh.
uniform float cover;
uniform vec4 lamps[4 * 3];  // Mirrors Lamp.

// Rolls bright colours off towards white, so that sunlit snow keeps its facets.
vec3 expose(vec3 paint, vec3 light)
{
    vec3 value = paint * sqrt(light);
    vec3 over = max(value - 0.8, 0.0);
    return value - over + over / (1.0 + over * 3.0);
}

// Facets are flat, so the sun and the sky are worked out here, and a pixel only has to choose between two colours.
void main()
{
    mat3x4 toWorld = placement();
    vec3 world = vec4(position, 1.0) * toWorld;
    vec3 outwards = normalize(vec4(normal, 0.0) * toWorld);
    gl_Position = worldToClip * vec4(world, 1.0);

    vec4 paint = color * tint;
    float glow = max(skin.w / 255.0, unlit);
    float sun = max(dot(outwards, towardsSun), 0.0);
    // The side of the sky that holds the sun is a little brighter, which keeps walls in the shade apart.
    vec3 ambient = mix(ambientBelow, ambientAbove, outwards.y * 0.4 + 0.6) * (1.0 + 0.18 * dot(outwards, towardsSun));
    shaded = vec4(mix(expose(paint.rgb, ambient), paint.rgb, glow), paint.a);
    sunlit =
        vec4(mix(expose(paint.rgb, ambient + sunLight * sun), paint.rgb, glow), fogAt(gl_Position.w) * (1.0 - skin.w / 512.0));

    // Looking the shadow up a little off the surface keeps a face from shadowing itself.
    shadowPlace =
        (worldToShadow * vec4(world + (outwards * 1.2 + towardsSun * 0.6) * shadowTexel + towardsSun * clearance, 1.0)).xyz;
    haze = vec4(fogColor.rgb, 1.0) * cover;
#if defined(LAMPS) || defined(TEXTURED)
    facing = outwards;
#endif
#ifdef LAMPS
    albedo = paint.rgb * (1.0 - glow);
    for (int i = 0; i < 4; i++)
    {
        vec4 source = lamps[i * 3], shine = lamps[i * 3 + 1], cone = lamps[i * 3 + 2];
        vec3 towards = (source.xyz - world) * source.w;
        toLamp[i] = vec4(towards, dot(towards, cone.xyz) * shine.w);
        lampShine[i] = vec4(shine.rgb, cone.w * shine.w);
    }
#endif
#ifdef TEXTURED
    place = world;
    texturePlace = uv;
#endif
#ifdef WATER
    phases = world.x * vec4(0.083, -0.047, 0.23, -0.19) + world.z * vec4(0.051, 0.131, 0.41, 0.53)
        + time * vec4(0.07, 0.09, 0.16, -0.21);
    sight = world - eye;
    sunward = towardsSun;
    sparkle = sunLight * 0.6;
    skyline = horizon.rgb;
#endif
}
#endif
