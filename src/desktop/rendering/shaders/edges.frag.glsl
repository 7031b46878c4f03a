uniform sampler2D surfaceTexture;

layout(location = 0) in vec2 uv;

out vec4 pixel;

const float faintestEdge = 0.16;
const float longestBlur = 3.0;

vec3 colourAt(vec2 pixelsAway)
{
    return textureLod(surfaceTexture, uv + pixelsAway / vec2(textureSize(surfaceTexture, 0)), 0.0).rgb;
}

float brightness(vec3 colour)
{
    return dot(colour, vec3(0.3, 0.55, 0.15));
}

#ifdef CUTOUT
// Pixels are shaded in blocks of four. Each looks at its outer corner, so that together they see every edge nearby.
void main()
{
    float outer = brightness(colourAt(mod(floor(gl_FragCoord.xy), 2.0) - 0.5));
    if (fwidth(outer) < faintestEdge)
        discard;
}
#else
void main()
{
    // Each corner of the pixel gives the average of the four pixels that meet there.
    vec4 corners = vec4(
        brightness(colourAt(vec2(-0.5, -0.5))), brightness(colourAt(vec2(0.5, -0.5))),
        brightness(colourAt(vec2(-0.5, 0.5))), brightness(colourAt(vec2(0.5, 0.5))));
    float darkest = min(min(corners.x, corners.y), min(corners.z, corners.w));
    float lightest = max(max(corners.x, corners.y), max(corners.z, corners.w));

    vec2 slope = vec2(dot(corners, vec4(-1.0, 1.0, -1.0, 1.0)), dot(corners, vec4(-1.0, -1.0, 1.0, 1.0)));
    vec2 along = normalize(vec2(-slope.y, slope.x) + 1e-4);
    vec3 near = 0.5 * (colourAt(along * 0.5) + colourAt(along * -0.5));

    // An edge that is nearly level or upright has long steps, and needs a long blur, unless that runs off the edge.
    vec2 reach = along * min(longestBlur, 0.4 / max(min(abs(along.x), abs(along.y)), 0.01));
    vec3 wide = 0.5 * near + 0.25 * (colourAt(reach) + colourAt(-reach));
    float result = brightness(wide);
    pixel = vec4(result < darkest || result > lightest ? near : wide, 1.0);
}
#endif
