// The light that reaches a point: the sun through the shadow map, the lamps, and the surroundings in a reflection.
uniform sampler2DShadow shadowMap;
uniform sampler2D lampMap;

// The near cascade takes the left two thirds of the map; the far one lies beside it.
const vec2 nearCascadeShare = vec2(2.0 / 3.0, 1.0);
const vec2 farCascadeShare = vec2(1.0 / 3.0, 0.5);
const vec2 blankSpot = vec2(0.9, 0.9);

float sunReaching(vec3 point)
{
#ifdef SHADOWS
    vec2 fromMiddle = abs(point.xy - 0.5);
    vec2 far = point.xy * farCascade.x + farCascade.yz;
    vec2 farFromMiddle = abs(far - 0.5);
    far = max(farFromMiddle.x, farFromMiddle.y) < 0.498 ? far * farCascadeShare + vec2(2.0 / 3.0, 0.0) : blankSpot;
    vec3 onMap = vec3(max(fromMiddle.x, fromMiddle.y) < 0.498 ? point.xy * nearCascadeShare : far, point.z);
#ifdef SOFT_SHADOWS
    vec3 across = vec3(vec2(0.7, 0.3) * nearCascadeShare * shadowTexel, 0.0);
    vec3 along = vec3(vec2(-0.3, 0.7) * nearCascadeShare * shadowTexel, 0.0);
    return 0.25 * (texture(shadowMap, onMap + across) + texture(shadowMap, onMap - across)
        + texture(shadowMap, onMap + along) + texture(shadowMap, onMap - along));
#else
    return texture(shadowMap, onMap);
#endif
#else
    return 1.0;
#endif
}

vec3 lampLight(vec3 point, float upwards)
{
    vec3 pool = texture(lampMap, point.xz * lampMapArea.xy + lampMapArea.zw).rgb;
    return pool * pool * (night * (2.1 + 0.9 * upwards) * clamp(1.5 - point.y / 8.0, 0.0, 1.0));
}

// The sky and its clouds above a dark street. A smooth surface shows a crisp line between them, which is what makes
// paint look wet. The clouds are lit as the sky's are, so that a mirror shows the night's sky as dark as it is.
vec3 surroundings(vec3 direction, float roughness)
{
    float blur = 0.025 + roughness * 1.5;
    float skyline = 0.07 + 0.2 * direction.x * direction.z * (direction.x * direction.x - direction.z * direction.z);
    float open = clamp((direction.y - skyline) / blur * 0.5 + 0.5, 0.0, 1.0);
    vec3 above = skyTowards(direction) + cloudLight * (0.4 * cloudCover);
    return mix(lightFromGround * (0.5 + 0.3 * direction.y), above, open);
}
