#include frame
#include light

uniform sampler2D surfaceTexture;
uniform vec2 inlayGloss;
uniform vec3 inlayNightLight;
uniform bool addsLight;

#define PASSED in
#include varyings

out vec4 pixel;

vec4 texel()
{
#ifdef TEXTURED
    return texture(surfaceTexture, uv);
#else
    return vec4(1.0);
#endif
}

float clearness()
{
    float depth = fogDensity / gl_FragCoord.w;
    return 1.0 / (1.0 + depth * depth);
}

vec3 ripples(vec2 ground)
{
    const vec4 eastwards = vec4(0.9, -0.7, 2.3, -3.1);
    const vec4 northwards = vec4(0.5, 1.3, -1.7, -2.2);
    float swell = sin(ground.x * 0.21 + ground.y * 0.13) * 2.0;
    vec4 slopes = cos(ground.x * eastwards + ground.y * northwards + time * vec4(1.1, 1.4, 2.0, 2.5) + swell);

    // Far ripples are finer than the pixels, and would show as rings.
    float near = min(1.0, 40.0 * gl_FragCoord.w);
    slopes *= vec4(0.05, 0.04, 0.016, 0.012) * near * near;
    return vec3(dot(slopes, eastwards), 1.0, dot(slopes, northwards));
}

// The sun's highlight and the mirrored surroundings.
vec3 reflection(vec3 albedo, vec2 surface, float sun, vec3 lamps)
{
#ifdef WATER
    vec3 normal = normalize(ripples(worldPosition.xz));
#else
    vec3 normal = normalize(gl_FrontFacing ? worldNormal : -worldNormal);
#endif
    vec3 toEye = normalize(eye - worldPosition);
    float facing = dot(normal, toEye);
    float grazing = 1.0 - max(facing, 0.0);
    grazing *= grazing;

    float roughness = max(1.0 - surface.y, 0.09);
    roughness *= roughness;
    float spread = roughness * roughness;
    float aligned = max(dot(normal, normalize(toEye + sunDirection)), 0.0);
    float lobe = aligned * aligned * (spread - 1.0) + 1.0;
    float highlight = min(0.25 * spread / (lobe * lobe), 40.0);

    float lacquer = surface.y * surface.y;
    vec3 headOn = mix(vec3(0.05 * surface.y), albedo, surface.x) + 0.02 * lacquer;
    vec3 mirrored = headOn + (1.0 - headOn) * (grazing * grazing * lacquer * 0.65);
    float openness = min(1.0, ambient.g / lightFromGround.g);
    vec3 reflected = 2.0 * facing * normal - toEye;
#ifdef GLASS
    // A pane may stand between a lit room and a dark street, so it mirrors the lamps' light where its mirrored view
    // falls, on the viewer's side, and not the light that falls on the pane.
    lamps = lampLight(worldPosition + reflected * 3.0, worldNormal.y);
#endif
    vec3 around = surroundings(reflected, roughness) * openness + lamps * 0.6;
    return around * mirrored + sunLight * headOn * (highlight * sun);
}

void main()
{
    vec4 picture = texel();

#if defined(UNLIT)
    vec4 flatColour = picture * tint;
    pixel = vec4(flatColour.rgb, addsLight ? 0.0 : 1.0) * (flatColour.a * clearness());
#else
#if defined(CUTOUT)
    if (picture.a < 0.5)
        discard;
    float inlay = 0.0;
#elif defined(GLASS)
    float inlay = 0.0;
#else
    float inlay = 1.0 - picture.a;
#endif

    vec3 albedo = picture.rgb * picture.rgb * mix(tint.rgb, vec3(1.0), inlay);
    float sun = max(sunFacing, 0.0) * sunReaching(shadowPoint);
    vec3 lamps = lampLight(worldPosition, worldNormal.y);
    vec3 diffuse = ambient + sunLight * sun + lamps;

#if defined(MATTE) || defined(CUTOUT)
    vec3 light = albedo * (diffuse + glow);
    vec3 shine = vec3(0.0);
#else
    vec2 surface = mix(gloss, inlayGloss, inlay);
#ifdef GLASS
    // Of the light that falls on it, clear glass gives back next to none, and frosted glass much.
    float cover = picture.a * tint.a;
    float frosting = 1.0 - surface.y;
    vec3 light = albedo * (diffuse * (frosting * frosting) + glow) * cover;
#else
    vec3 light = albedo * (diffuse * (1.0 - surface.x) + glow);
#endif
    vec3 shine = reflection(albedo, surface, sun, lamps);
#endif

#ifdef TEXTURED
    float occupied = hash(floor(uv));
    light += inlayNightLight * (inlay * night * step(0.5, occupied) * occupied) * (0.45 + albedo * 2.0);
#endif

#ifdef GLASS
    // What a pane covers of the view behind it is taken away, and only the light that it gives comes in its place, so
    // that the glass of a lit room does not brighten the dark street seen through it. Where its texture is clear, there
    // is no glass to mirror anything.
    shine *= picture.a;
    float glare = min(1.0, dot(shine, vec3(0.4)));
    cover += (1.0 - cover) * glare;
    pixel = vec4(toDisplay(mix(horizon * cover, light + shine, clearness())), cover);
#else
    pixel = vec4(toDisplay(mix(horizon, light + shine, clearness())), 1.0);
#endif
#endif
}
