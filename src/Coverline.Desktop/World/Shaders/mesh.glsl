// What mesh.vert hands to mesh.frag. A software renderer reads a uniform in a pixel shader far more slowly than it reads
// one of these, so even the values that are the same for a whole draw travel this way.
#if defined(OUTLINE) || defined(SKY)
VARYING vec4 paint;
#elif !defined(SHADOW)
VARYING vec4 shaded;  // With the opacity.
VARYING vec4 sunlit;  // With the fog.
VARYING vec3 shadowPlace;
flat VARYING vec4 haze;  // With the cover, which is 0 for what only adds light.
#endif

#ifdef LAMPS
VARYING vec4 toLamp[4];  // In ranges, with the same along the beam.
flat VARYING vec4 lampShine[4];  // With the beam's edge.
VARYING vec3 albedo;
#endif

#if defined(LAMPS) || defined(TEXTURED)
VARYING vec3 facing;
#endif

#ifdef TEXTURED
VARYING vec3 place;
VARYING vec2 texturePlace;
#endif

#ifdef WATER
VARYING vec4 phases;  // Of two swells and two ripples.
VARYING vec3 sight;
flat VARYING vec3 sunward;
flat VARYING vec3 sparkle;
flat VARYING vec3 skyline;
#endif
