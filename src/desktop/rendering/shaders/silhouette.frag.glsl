uniform sampler2D surfaceTexture;
uniform vec4 materialColour;

layout(location = 0) in vec2 uv;

out vec4 pixel;

void main()
{
#ifdef TEXTURED
    if (texture(surfaceTexture, uv).a < 0.5)
        discard;
#endif
    pixel = materialColour;
}
