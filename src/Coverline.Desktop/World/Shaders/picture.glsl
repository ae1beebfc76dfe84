// What holds for a whole picture. Mirrors PictureUniforms. Light is linear; colours are sRGB, squared where the two meet.
layout(std140) uniform Picture
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;
    float time;
    vec3 towardsSun;
    float shadowTexel;
    vec3 sunLight;
    float fogStart;
    vec3 ambientAbove;
    float fogPerMetre;
    vec3 ambientBelow;
    float aspect;
    vec4 fogColor;
    vec4 horizon;
};

float fogAt(float depth)
{
    return (depth - fogStart) * fogPerMetre;
}
