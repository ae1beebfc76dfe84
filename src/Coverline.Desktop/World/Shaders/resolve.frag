uniform sampler2DMS colorMap;

in vec2 place;
flat in vec3 tube;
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
    float light = dot(color, vec3(0.4, 0.45, 0.15)) * tube.y;
    light = light / (0.75 + light * 0.6) + hash(vec3(texel, tube.z)) * tube.x;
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
