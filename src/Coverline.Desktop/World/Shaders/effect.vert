layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 color;
layout(location = 3) in float onTop;

out vec2 texturePlace;
out vec4 paint;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    gl_Position.z = mix(gl_Position.z, -0.999 * gl_Position.w, onTop);
    float fog = clamp(fogAt(gl_Position.w), 0.0, 1.0) * (1.0 - onTop);
    paint = vec4(mix(color.rgb, fogColor.rgb * color.a, fog), color.a);
    texturePlace = uv;
}
