out vec4 pixel;

#if defined(SHADOW)
void main() {}
#elif defined(OUTLINE)
uniform vec4 tint;

void main() { pixel = vec4(tint.rgb * tint.a, tint.a); }
#elif defined(SKY)
in vec4 paint;

void main()
{
    // Dither, or a dusk sky would show bands.
    pixel = paint + vec4(vec3(fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 0.0);
}
#else
uniform sampler2DShadow shadowMap;
uniform float cover;  // 0 adds light to what is behind.

in vec4 shaded;
in vec4 sunlit;
in vec3 shadowPlace;
#if defined(LAMPS) || defined(WATER) || defined(TEXTURED)
in vec3 place;
in vec3 facing;
in vec3 albedo;
#endif

#ifdef LAMPS
uniform vec4 lamps[4 * 3];  // Mirrors Lamp.

vec3 lamp(vec4 source, vec4 shine, vec4 cone)
{
    vec3 towards = source.xyz - place;
    float squared = dot(towards, towards) + 1e-4;
    float perMetre = inversesqrt(squared);
    float reach = max(1.0 - squared * perMetre * source.w, 0.0);
    float beam = clamp((dot(towards, cone.xyz) * perMetre - cone.w) * shine.w, 0.0, 1.0);
    return shine.rgb * (reach * reach * beam * max(dot(facing, towards) * perMetre * 0.8 + 0.2, 0.0));
}

// Written out, because a software renderer takes several times as long over a loop that indexes uniforms.
vec3 lamplight()
{
    return lamp(lamps[0], lamps[1], lamps[2]) + lamp(lamps[3], lamps[4], lamps[5])
        + lamp(lamps[6], lamps[7], lamps[8]) + lamp(lamps[9], lamps[10], lamps[11]);
}
#endif

#ifdef TEXTURED
uniform sampler2D colorMap;
uniform sampler2D normalMap;
in vec2 texturePlace;

// How much the bumps brighten the surface by leaning towards the sun. The tangents come from the screen's derivatives.
float relief()
{
    vec3 acrossY = cross(dFdy(place), facing), acrossX = cross(facing, dFdx(place));
    vec2 alongX = dFdx(texturePlace), alongY = dFdy(texturePlace);
    vec3 tangent = acrossY * alongX.x + acrossX * alongY.x, bitangent = acrossY * alongX.y + acrossX * alongY.y;
    vec2 lean = texture(normalMap, texturePlace).xy * 2.0 - 1.0;
    float scale = inversesqrt(max(max(dot(tangent, tangent), dot(bitangent, bitangent)), 1e-30));
    return 1.0 - 0.6 * scale * dot(tangent * lean.x + bitangent * lean.y, towardsSun);
}
#endif

#ifdef WATER
vec2 wave(vec2 phase)
{
    vec2 saw = abs(fract(phase) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

vec3 water(vec3 depths, float sun)
{
    vec2 swell = wave(vec2(dot(place.xz, vec2(0.083, 0.051)), dot(place.xz, vec2(-0.047, 0.131))) + time * vec2(0.07, 0.09));
    vec2 phase = vec2(dot(place.xz, vec2(0.23, 0.41)), dot(place.xz, vec2(-0.19, 0.53)));
    // Ripples that are finer than a pixel would only shimmer.
    float clear = clamp(1.0 - 2.0 * fwidth(phase.y), 0.0, 1.0);
    vec2 ripple = wave(phase + swell.yx * 0.3 + time * vec2(0.16, -0.21)) * clear;

    vec3 sight = normalize(place - eye);
    vec3 mirrored = reflect(sight, normalize(vec3(swell.x * 0.02 + ripple.x * 0.04, 1.0, swell.y * 0.02 + ripple.y * 0.04)));
    float grazing = 1.0 - abs(mirrored.y);
    grazing *= grazing;
    float crest = smoothstep(1.55, 1.75, ripple.x + ripple.y + swell.x * swell.y * 0.4);
    float glint = smoothstep(0.99, 0.996, dot(mirrored, towardsSun)) * sun;
    return mix(depths, horizon.rgb, grazing * grazing * 0.45 + crest * 0.3) + sunLight * glint * 0.6;
}
#endif

void main()
{
    float sun = texture(shadowMap, shadowPlace);
    vec3 color = mix(shaded.rgb, sunlit.rgb, sun);
    float opacity = clamp(shaded.a, 0.0, 1.0);
#ifdef LAMPS
    color = sqrt(color * color + albedo * albedo * lamplight());
#endif
#ifdef TEXTURED
    vec4 texel = texture(colorMap, texturePlace);
    color *= texel.rgb * relief();
    opacity *= texel.a;
#endif
#ifdef WATER
    color = water(color, sun);
#endif
    color = mix(color, fogColor.rgb * cover, clamp(sunlit.a, 0.0, 1.0));
#ifdef BLENDED
    pixel = vec4(color, cover) * opacity;
#else
    pixel = vec4(color, 1.0);
#endif
}
#endif
