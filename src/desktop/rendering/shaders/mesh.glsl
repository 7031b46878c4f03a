// The vertex of a mesh and its way into the world.
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texturePoint;
layout(location = 2) in vec4 normalAndOcclusion;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec4 finish; // metallic, smoothness, glow, night glow
layout(location = 5) in vec4 skin;   // joint, other joint, the other's share of 255

#ifdef SKINNED
uniform mat4 placements[24];

mat4 placement()
{
    float share = skin.z / 255.0;
    return placements[int(skin.x)] * (1.0 - share) + placements[int(skin.y)] * share;
}
#else
uniform mat4 placements[1];

mat4 placement()
{
    return placements[0];
}
#endif
