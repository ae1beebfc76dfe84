#define VARYING in
#include mesh.glsl

out vec4 pixel;

#if defined(SHADOW)
void main() {}
#elif defined(OUTLINE)
void main() { pixel = paint; }
#elif defined(SKY)
void main()
{
    // Dither, or a dusk sky would show bands.
    pixel = paint + vec4(vec3(fract(dot(gl_FragCoord.xy, vec2(0.7549, 0.5698))) - 0.5) / 255.0, 0.0);
}
#else
uniform sampler2DShadow shadowMap;

#ifdef LAMPS
vec3 lamplight(vec4 towards, vec4 shine)
{
    float squared = dot(towards.xyz, towards.xyz) + 1e-9;
    float inverse = inversesqrt(squared);
    float reach = max(1.0 - squared * inverse, 0.0);
    float beam = clamp(towards.w * inverse - shine.w, 0.0, 1.0);
    return shine.rgb * (reach * reach * beam * max(dot(facing, towards.xyz) * inverse * 0.8 + 0.2, 0.0));
}
#endif

#ifdef TEXTURED
uniform sampler2D colorMap;
uniform sampler2D normalMap;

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
    // Waves that are finer than a pixel would only shimmer.
    vec2 clear = clamp(1.0 - 2.0 * fwidth(phases.yw), 0.0, 1.0);
    vec2 swell = wave(phases.xy) * clear.x;
    vec2 ripple = wave(phases.zw + swell.yx * 0.3) * clear.y;

    vec2 lean = swell * 0.02 + ripple * 0.04;
    vec3 mirrored = reflect(normalize(sight), vec3(lean.x, 1.0, lean.y));
    float grazing = 1.0 - abs(mirrored.y);
    grazing *= grazing;
    float crest = smoothstep(1.55, 1.75, ripple.x + ripple.y + swell.x * swell.y * 0.4);
    float glint = smoothstep(0.992, 1.0, dot(mirrored, sunward)) * sun;
    return mix(depths, skyline, grazing * grazing * 0.45 + crest * 0.3) + sparkle * glint;
}
#endif

void main()
{
#ifdef UNLIT
    vec3 color = sunlit.rgb;
#else
    float sun = texture(shadowMap, shadowPlace);
    vec3 color = mix(shaded.rgb, sunlit.rgb, sun);
#endif
    float opacity = clamp(shaded.a, 0.0, 1.0);
#ifdef LAMPS
    vec3 light = vec3(0.0);
    for (int i = 0; i < 4; i++)
        light += lamplight(toLamp[i], lampShine[i]);
    color = sqrt(color * color + albedo * albedo * light);
#endif
#ifdef TEXTURED
    vec4 texel = texture(colorMap, texturePlace);
    color *= texel.rgb * relief();
    opacity *= texel.a;
#endif
#ifdef WATER
    color = water(color, sun);
#endif
    color = mix(color, haze.rgb, clamp(sunlit.a, 0.0, 1.0));
#ifdef BLENDED
    pixel = vec4(color, haze.a) * opacity;
#else
    pixel = vec4(color, 1.0);
#endif
}
#endif
