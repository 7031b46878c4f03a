#include frame
#include mesh

uniform vec4 materialColour;
uniform vec3 materialFinish; // metallic, smoothness, glow
uniform bool addsLight;      // to what lies behind, where a flat colour covers it
uniform vec2 textureDrift;   // repeats a second, for flat colour

#define PASSED out
#include varyings

// Shadows are looked up a little off the surface, so that it does not shade itself.
const float shadowOffset = 0.07;

void main()
{
    mat4 toWorld = placement();
    vec4 world = toWorld * vec4(position, 1.0);
    vec3 normal = normalize(mat3(toWorld) * (normalAndOcclusion.xyz - 0.5));
    gl_Position = viewProjection * world;
    uv = texturePoint;

#if defined(UNLIT)
    uv += fract(textureDrift * time);
    tint = colour * materialColour;
    tint.a *= addsLight && finish.w > 0.0 ? finish.w * night : 1.0;
#else
    tint = colour * materialColour;
    tint.rgb *= tint.rgb * (0.8 + 0.2 * tint.rgb); // close to a gamma of 2.2
    worldPosition = world.xyz;
    worldNormal = normal;
    ambient = mix(lightFromGround, lightFromSky, normal.y * 0.5 + 0.5) * (1.0 - normalAndOcclusion.w);
#ifdef SKINNED
    // People are looked in the face, so they get a portrait's fill light.
    ambient += (lightFromGround + 0.3 * lightFromSky.g) * max(dot(normal, normalize(eye - world.xyz)), 0.0);
#endif
    sunFacing = dot(normal, sunDirection);
    gloss = finish.xy * materialFinish.xy;
    glow = 3.0 * (finish.z + materialFinish.z + finish.w * night);
    shadowPoint = (worldToShadow * vec4(world.xyz + normal * shadowOffset, 1.0)).xyz;
#endif
}
