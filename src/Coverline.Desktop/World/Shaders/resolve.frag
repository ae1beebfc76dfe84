uniform sampler2DMS colorMap;
uniform vec4 settings;  // The night vision's noise, power and flicker, and the clock.

in vec2 place;
out vec4 pixel;

#ifdef NIGHT
float hash(vec3 seed)
{
    seed = fract(seed * 0.1031);
    seed += dot(seed, seed.zyx + 31.32);
    return fract((seed.x + seed.y) * seed.z) - 0.5;
}

vec3 intensify(vec3 color, vec2 texel)
{
    float tick = floor(settings.w * 24.0);
    float gain = (1.0 + settings.y * 4.0) * (1.0 + settings.z * hash(vec3(tick)));
    float light = dot(color, vec3(0.4, 0.45, 0.15)) * gain;
    light = light / (0.75 + light * 0.6) + hash(vec3(texel, tick)) * settings.x * 0.2;
    light *= 1.0 - 0.08 * step(0.5, fract(place.y * 240.0));
    light *= 1.0 - 1.2 * dot(place - 0.5, place - 0.5);
    return vec3(0.01, 0.05, 0.02) + light * vec3(0.16, 0.92, 0.26) + light * light * light * vec3(0.5, 0.05, 0.35);
}
#endif

void main()
{
    ivec2 texel = ivec2(place * vec2(textureSize(colorMap)));
    pixel = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        pixel += texelFetch(colorMap, texel, i) / float(SAMPLES);
#ifdef NIGHT
    pixel.rgb = intensify(pixel.rgb, vec2(texel));
#endif
}
