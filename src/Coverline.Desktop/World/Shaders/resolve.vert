uniform vec4 settings;  // The night vision's noise, power and flicker, and the clock.

out vec2 place;
flat out vec3 tube;  // The grain's strength, the gain, and a number that changes 24 times a second.

// One triangle that covers the whole picture.
void main()
{
    place = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2);
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);

    float tick = floor(settings.w * 24.0);
    tube = vec3(settings.x * 0.2, (1.0 + settings.y * 4.0) * (1.0 + settings.z * 0.5 * sin(tick * tick)), tick);
}
