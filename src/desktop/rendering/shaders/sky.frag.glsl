#include frame

uniform sampler2D surfaceTexture; // clouds: density in red, sunlit side in green

layout(location = 0) in vec3 ray;

out vec4 pixel;

void main()
{
    vec3 direction = normalize(ray);
    float height = max(direction.y, 0.0);
    vec2 overhead = direction.xz / (height + 0.22);
    vec3 light = skyTowards(direction);

    float offSun = 1.0 - dot(direction, sunDirection);
    float disc = clamp((0.00034 - offSun) * 14000.0, 0.0, 1.0);
    float halo = 0.0012 / (offSun + 0.004) + 0.012 / (offSun + 0.12);
    light += sunLight * (disc * 8.0 + halo * min(1.0, height * 12.0));

    vec2 starField = direction.xz / (height + 1.0) * 150.0;
    float star = max(hash(floor(starField)) - 0.985, 0.0) * max(0.0, 0.3 - length(fract(starField) - 0.5));
    light += 320.0 * star * night * night * height;

    vec2 cloud = textureLod(surfaceTexture, overhead * 0.17 + time * 0.0012, 0.0).rg;
    float cover = smoothstep(0.22, 0.7, cloud.r) * cloudCover * min(1.0, height * 7.0);
    vec3 lit = mix(mix(horizon, cloudLight, 0.35) * 0.85, cloudLight * 2.2, cloud.g);
    pixel = vec4(toDisplay(mix(light, lit, cover)), 1.0);
}
