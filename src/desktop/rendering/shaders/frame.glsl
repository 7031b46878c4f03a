// What every shader knows about the frame. FrameUniforms has the same layout.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 farCascade;  // scale in x, offset in yz, from the near cascade's coordinates
    vec4 lampMapArea; // scale in xy, offset in zw, from the ground's coordinates
    vec3 eye;
    float time;
    vec3 sunDirection;
    float night;
    vec3 sunLight;
    float fogDensity;
    vec3 zenith;
    float shadowTexel;
    vec3 horizon;
    vec3 lightFromSky;
    vec3 lightFromGround;
    vec3 cloudLight;
    float cloudCover;
};

vec3 skyTowards(vec3 direction)
{
    float haze = 1.0 - max(direction.y, 0.0);
    haze *= haze * haze;
    return mix(zenith, horizon, haze * (0.35 + 0.65 * haze * haze));
}

// A filmic curve, and a gamma of 2 because a square root is much cheaper than a power.
vec3 toDisplay(vec3 light)
{
    light *= 0.8;
    return sqrt(clamp(light * (2.51 * light + 0.03) / (light * (2.43 * light + 0.59) + 0.14), 0.0, 1.0));
}

float hash(vec2 cell)
{
    vec3 mixed = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    mixed += dot(mixed, mixed.yzx + 33.33);
    return fract((mixed.x + mixed.y) * mixed.z);
}
